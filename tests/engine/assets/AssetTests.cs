/*
 * Covers loading by key and making instances from templates, where results arrive on a later frame
 * and failures give null instead of an exception. The constructor registers one asset, one working
 * template and one that throws; the tests ask for them, step the world and read the diary.
 */
namespace Brakka.Engine.Tests;

public sealed class AssetTests : DiaryFixture
{
    public AssetTests()
    {
        Catalog.AddAsset("Text", () => new string('a', 3));
        Catalog.AddTemplate("Car", () => new Node("Car") { LocalPosition = Vector3.UnitX });
        Catalog.AddTemplate("Broken", () => throw new InvalidOperationException("Broken"));
    }

    [Fact]
    public void A_load_ends_on_a_later_frame_even_in_a_pause_however_it_is_waited_for()
    {
        async Task Await(AssetLoad<string> load) => Diary.Add($"task:{await load}");

        Clock.Scale = 0;
        Step();
        var load = Assets.Load<string>("Text");
        var again = Assets.Load<string>("Text");
        load.Then(text => Diary.Add($"callback:{text}"));
        Await(load).Forget();
        SpawnOwner().StartRoutine(NoteAfter(load, "routine"));
        // The asset needs no time to make, and still nobody hears of it before the next step.
        Expect("");

        Step();
        load.Then(text => Diary.Add($"late:{text}"));
        Expect("callback:aaa task:aaa routine late:aaa");
        // The factory makes a new string at each call, so the same reference means that both loads
        // share one result.
        Assert.Same(load.Result, again.Result);
    }

    /// <summary>
    /// A missing key, an unknown one and one that names an asset instead of a template fail
    /// silently; a template that throws is logged once.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("Unknown", 0)]
    [InlineData("Text", 0)]
    [InlineData("Broken", 1)]
    public void A_failed_load_gives_nothing(string? key, int errors)
    {
        Assets.Instantiate(key).Then(node => Diary.Add(node?.Name ?? "nothing"));
        Step();

        Expect("nothing");
        Assert.Equal(errors, Log.TakeErrors().Count);
    }

    [Fact]
    public void An_instance_is_made_only_while_it_is_still_wanted()
    {
        var (stays, goes) = (new Node("Stays") { LocalPosition = Vector3.UnitY }.Spawn(), new Node("Goes").Spawn());
        var wanted = Assets.Instantiate("Car", stays);
        var orphan = Assets.Instantiate("Car", goes);
        Assets.Instantiate("Car", null, goes.DestroyToken).Then(_ => Diary.Add("cancelled"));
        goes.DestroyNow();
        Step();

        // The car's own X of 1 is added to the parent's Y of 1.
        Assert.Equal(new Vector3(1, 1, 0), wanted.Result!.Position);
        Assert.True(orphan is { IsDone: true, Result: null });
        Assert.Equal([stays], Scenes.Roots);
        Expect("");
    }
}
