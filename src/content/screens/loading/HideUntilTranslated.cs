using Halvane;

namespace Brakka.Content;

/// <summary>Holds back the localised labels below it. The first scene is drawn before the language file is in.</summary>
internal sealed class HideUntilTranslated : Component
{
    protected override void OnCreate() => StartRoutine(Hold(Node.FindAll<LocaleText>()));

    private static IEnumerator<Wait> Hold(List<LocaleText> texts)
    {
        texts.ForEach(text => text.Node.Active = false);
        yield return Wait.Until(() => Locale.I.IsAlive());
        texts.ForEach(text => text.Node.Active = true);
    }
}
