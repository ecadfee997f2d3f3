namespace Halvane;

/// <summary>Translates the label on its node, whose design text is the id.</summary>
public class LocaleText : Component
{
    public string? Sid;
    public Label? Label;

    /// <summary>Code has set the text, so the design text is not translated at the start.</summary>
    public bool IsInitialised;

    /// <summary>Whether the two characters \N in a text stand for a line break.</summary>
    public bool IsCheckForNewline;

    public virtual void UpdateText(Locale Loc)
    {
        if (Sid is not null)
            Show(Loc.Get(Sid));
    }

    /// <summary>Shows a text as it is. A change of language replaces it with the text of <paramref name="Sid"/>.</summary>
    public virtual void SetText(string NewText, string? Sid)
    {
        this.Sid = Sid;
        IsInitialised = true;
        Label ??= Node.Get<Label>();
        Show(NewText);
    }

    protected override void OnStart()
    {
        if (IsInitialised || (Label = Node.Get<Label>()) is null)
            return;

        // Noted even before the service exists, or a later change of language could not find this label's text.
        Sid = Label.Text;
        if (Locale.I is not null)
            Show(Locale.GetText(Sid));
    }

    private void Show(string text)
    {
        if (Label.IsAlive())
            Label.Text = IsCheckForNewline ? text.Replace(@"\N", "\n") : text;
    }
}
