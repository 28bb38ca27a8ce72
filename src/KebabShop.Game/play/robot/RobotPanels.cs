using KebabShop.Game.UI;

namespace KebabShop.Game.Play.Robot;

/// <summary>
/// The game's panels by identifier as the screen manager finds them, each looked up once for the robot's many looks
/// a frame (and again when the manager's panels are replaced).
/// </summary>
public sealed class RobotPanels(UIManager manager)
{
    private readonly UIPanel[] _byId = new UIPanel[(int)UIPanels.MAX + 1];
    private readonly bool[] _found = new bool[(int)UIPanels.MAX + 1];
    private UIPanel[] _from;

    public UIPanel this[UIPanels id]
    {
        get
        {
            if (!ReferenceEquals(_from, manager.UIPanels))
            {
                _from = manager.UIPanels;
                Array.Clear(_byId);
                Array.Clear(_found);
            }
            var i = (int)id;
            if (!_found[i])
            {
                _byId[i] = manager.GetPanel(id);
                _found[i] = true;
            }
            return _byId[i];
        }
    }
}
