using Vorlund;

namespace Brakka.Content;

/// <summary>
/// Keeps an effect as large as the monster that it rides on, or else as the player's, whatever its parent's
/// scale.
/// </summary>
internal sealed class HeroSized : Component, ILateUpdatable
{
    public void OnLateUpdate()
    {
        var hero = Node.FindAbove<Hero>() ?? (GameMode.Exist ? GameMode.I.PlayerController.Hero : null);
        if (hero is null)
            return;

        float inherited = Node.Parent?.WorldMatrix.X.Length() ?? 1;
        if (inherited > 0)
            Node.LocalScale = new Vector3(hero.Scalable.LocalScale.X / inherited);
    }
}
