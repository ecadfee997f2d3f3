/*
 * Checks the progress text on the tile of the next skin, which sits second in the lobby's strip
 * and takes its share from the profile.
 */
namespace Vorlund.Tests;

public class SkinTileTests
{
    [Theory]
    [InlineData(0.999f, "99%")]
    [InlineData(1.25f, "100%")]
    public void The_next_skin_shows_its_progress_rounded_down_and_never_beyond_complete(float progress, string text)
    {
        using var game = new Yard { Profile = user => user.OpenedSkinPercent = progress }.Lobby();

        Assert.Equal(text, game.Lobby.UIHeroesChooser.Parent.Children[1].Get<UIHeroView>()!.SkinPercentText.Text);
    }
}
