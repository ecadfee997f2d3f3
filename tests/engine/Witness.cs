/*
 * Turns the engine's calls on a component into words in a diary that the test owns, so that a test
 * can compare their order as text. Contacts that last or end leave no entry.
 */
namespace Brakka.Engine.Tests;

/// <summary>Writes down every call that it gets, and does what a test asks of it at any of them.</summary>
internal sealed class Witness(List<string> diary, string name = "")
    : Component, IContactListener, IUpdatable, ILateUpdatable, IFocusListener, IPauseListener
{
    /// <summary>
    /// Keyed by the bare word, such as "update", even when the witness has a name.
    /// </summary>
    public Dictionary<string, Action<Witness>> On { get; } = [];

    public void OnContactBegin(Collider2D other) => Note("contact");

    public void OnContactStay(Collider2D other) { }

    public void OnContactEnd(Collider2D other) { }

    public void OnUpdate() => Note("update");

    public void OnLateUpdate() => Note("late");

    public void OnFocusChanged(bool focused) => Note(focused ? "focused" : "unfocused");

    public void OnPauseChanged(bool paused) => Note(paused ? "paused" : "resumed");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    /// <summary>
    /// Writes first and acts second, so an action that throws still leaves its entry. A witness
    /// named "a" writes "a.update".
    /// </summary>
    private void Note(string call)
    {
        diary.Add(name == "" ? call : $"{name}.{call}");
        On.GetValueOrDefault(call)?.Invoke(this);
    }
}
