/*
 * Turns pointer clicks on its node into a plain event without arguments.
 */
namespace Halvane;

public class ClickListener : Component, IPointerClickListener
{
    public event Action? EventOnClick;

    public void OnPointerClick(PointerEvent pointer) => EventOnClick?.Invoke();
}
