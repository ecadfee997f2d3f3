/*
 * ShowPanel puts a panel on the stack and hands it two callbacks, through which the panel reports
 * its own closing. It leaves the stack only in the second, when its close has finished. A scene
 * load closes what is still alive, starts an empty stack and looks up the pop-up container again.
 */
namespace Halvane;

/// <summary>Shows panels as a stack, and knows the main canvas and the pop-up container of whichever scene is loaded.</summary>
public class UIManager : AManager<UIManager>
{
    private Canvas? MCanvas;

    public event Action<IPanel>? PanelStartCloseEvent;

    public event Action<IPanel>? PanelFinishCloseEvent;

    public event Action<IPanel>? PanelStartShowEvent;

    /// <summary>Oldest first.</summary>
    public List<IPanel> Panels { get; private set; } = [];

    public Node? PopupsContainer { get; private set; }

    public override bool DontDOnLoad => true;

    /// <summary>
    /// The tag search runs only while there is no live canvas to reuse.
    /// </summary>
    public Canvas? MainCanvas => MCanvas.IsAlive() ? MCanvas : MCanvas = Scenes.FindByTag("MainCanvas")?.Get<Canvas>();

    public void ShowPanel(IPanel P)
    {
        Panels.Add(P);
        P.InitCloseCallbacksInUIManager(OnPanelClosingStart, OnPanelClosingFinish);
        P.Show();
        PanelStartShowEvent?.Invoke(P);
    }

    /// <summary>
    /// A closing Panel is still the last entry and ignores the call, so a quick second call does
    /// not reach the one below.
    /// </summary>
    public void CloseTopPanel(bool IsByBackButton) => Panels.LastOrDefault()?.Close();

    public void CloseAll()
    {
        // Runs over a copy, because a panel that finishes closing at once is removed from Panels
        // during the loop.
        foreach (var panel in Panels.ToArray())
        {
            if (panel.GetGameObject().IsAlive())
                panel.Close();
        }
    }

    public void OnPanelClosingStart(IPanel P) => PanelStartCloseEvent?.Invoke(P);

    public void OnPanelClosingFinish(IPanel P, bool IsDeleteOnClose)
    {
        Panels.Remove(P);
        if (IsDeleteOnClose)
            P.GetGameObject().Destroy();
        // By now the panel is off the stack, and its node may already be given up for destruction.
        PanelFinishCloseEvent?.Invoke(P);
    }

    public void FindPopups()
    {
        if (!PopupsContainer.IsAlive())
            PopupsContainer = Scenes.FindByTag("PopupsContainer") ?? MainCanvas?.Node ?? Scenes.Find<UISafeArea>()?.Node;
    }

    public void OnSceneLoaded(string scene)
    {
        CloseAll();
        Panels = [];

        // This manager outlives scenes, and must not keep the last one's canvas in memory.
        if (!MCanvas.IsAlive())
            MCanvas = null;
        FindPopups();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;
}
