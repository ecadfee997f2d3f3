/*
 * Builds the game's catalog and returns the run's exit code.
 */
using Brakka.Content;
using Brakka.Desktop;

return DesktopGame.Run(GameContent.Create());
