/*
 * Sets up the world that the service tests run in, with the local services writing to files that a
 * test can inspect or hand on to a later world. Construction installs the services, applies the
 * test's own changes, boots the first scene and steps until the managers are up. After that, tests
 * act through the managers, answer cards with AwaitCard and Answer, and read the outcome with
 * Reports.
 */
using System.Text.Json;
using Adrelix;
using Brakka.Content;
using Halvane;
using Lumora.InApps;
using Lumora.Local;

namespace Lumora.Tests;

/// <summary>The shipped publisher nodes over the local services, booted and given time to come up.</summary>
internal sealed class ServicesWorld : TestWorld
{
    /// <summary>
    /// Passes the files on as an argument because both the base constructor's lambda and the Files
    /// property need the same object, and the lambda cannot use instance members.
    /// </summary>
    public ServicesWorld(IServiceFiles? files = null, Action<Platform>? setUp = null)
        : this(setUp, files ?? new MemoryFiles())
    {
    }

    private ServicesWorld(Action<Platform>? setUp, IServiceFiles files) : base(NewCatalog(), platform =>
    {
        // Installed before setUp runs, so a test can replace a service or a setting and have its
        // choice in place at boot.
        LocalServices.Install(platform, files);
        setUp?.Invoke(platform);
    })
    {
        Files = files;
        World.Boot();
        Step();
        Spawn(new Locale()).Init();
        Step(5);
        Caller = new Node("Caller").Spawn();
    }

    public IServiceFiles Files { get; }

    /// <summary>A node to ask for ads on behalf of.</summary>
    public Node Caller { get; }

    /// <summary>
    /// Looked up through the static Instance at each use, so it gives the manager current at that
    /// moment.
    /// </summary>
    public AdsManager Ads => AdsManager.Instance;

    public MobileInAppPurchaser Purchaser => MobileInAppPurchaser.Instance;

    /// <summary>
    /// Changes the setting before boot, for values that are read while the services start. Set
    /// changes it in a running world.
    /// </summary>
    public static ServicesWorld With(string setting, object value) =>
        new(setUp: platform => platform.Settings = platform.Settings.With(setting, value));

    public void Set(string setting, object value) => World.Platform.Settings = World.Platform.Settings.With(setting, value);

    public T AwaitCard<T>() where T : ServiceCard
    {
        // A card may take some frames to appear, so the world runs until one of this type
        // interrupts it, for at most one second.
        RunUntil(() => World.Interruption is T, limitSeconds: 1);
        return (T)World.Interruption!;
    }

    public void Answer(bool accept)
    {
        var card = AwaitCard<ChoiceCard>();
        this.Click(accept ? card.AcceptButton : card.DeclineButton);
        // Gives the answer two frames to travel through the service to its listeners before the
        // test looks.
        Step(2);
    }

    /// <summary>The reports so far whose name begins so, each as "service name parameters".</summary>
    public List<string> Reports(string namePrefix) =>
    [
        .. from line in (Files.Read("analytics.jsonl") ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
           let report = JsonElement.Parse(line)
           let name = report.GetProperty("name").GetString()!
           where name.StartsWith(namePrefix, StringComparison.Ordinal)
           select $"{report.GetProperty("service")} {name} {report.GetProperty("parameters")}",
    ];

    private static Catalog NewCatalog()
    {
        var catalog = new Catalog { FirstScene = "First" };
        Texts.Register(catalog);
        ServiceContent.Register(catalog);
        // The key must equal FirstScene above, since that is the scene boot loads the service
        // nodes from.
        catalog.Scenes["First"] = ServiceContent.Nodes;
        return catalog;
    }
}
