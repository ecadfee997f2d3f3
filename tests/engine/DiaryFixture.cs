namespace Brakka.Engine.Tests;

/// <summary>A world with a diary, for tests about what happens in which order.</summary>
public abstract class DiaryFixture : TestWorld
{
    protected List<string> Diary { get; } = [];

    /// <summary>Checks the entries since the last check, given with spaces between them.</summary>
    protected void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(' ', Diary));
        Diary.Clear();
    }

    protected IEnumerator<Wait> NoteAfter(Wait wait, string entry)
    {
        yield return wait;
        Diary.Add(entry);
    }

    /// <summary>A component that writes nothing, to own routines and calls.</summary>
    protected Component SpawnOwner() => Spawn(new Witness([]));
}
