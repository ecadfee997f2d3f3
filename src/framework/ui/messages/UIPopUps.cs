namespace Halvane;

/// <summary>Hosts short info messages. It makes three, and after that shows each new text on the oldest.</summary>
public class UIPopUps : Component
{
    private const int MostMessages = 3;

    /// <summary>The asset key of the message.</summary>
    public string InfoPanelRef = null!;
    private readonly Queue<UIPopupMessage> InfoPanels = [];

    public void ShowInfoPanel(string SidText)
    {
        if (InfoPanels.Count >= MostMessages)
            Present(InfoPanels.Dequeue(), SidText);
        else
            Spawn(InfoPanelRef, panel => Present(panel as UIPopupMessage, SidText));
    }

    public void Spawn(string Ref, Action<Panel?> callback) => Assets.Instantiate(Ref, Node).Then(instance =>
    {
        if (instance is not null)
            callback(instance.Get<Panel>());
    });

    private void Present(UIPopupMessage? message, string sid)
    {
        if (message is null)
            return;

        message.Show(sid);
        message.Node.BringToFront();
        InfoPanels.Enqueue(message);
    }
}
