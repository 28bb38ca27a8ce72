using System.Collections;
using KebabShop.Engine.Scenes;

namespace KebabShop.Game.UI.Screens;

/// <summary>Starts the forward (entrance) or reverse (exit) run of a row of button animations after a wait.</summary>
public static class ButtonEntrance
{
    public static IEnumerator After(float seconds, bool entrance, UIAnimation[] animations)
    {
        yield return new WaitSeconds(seconds);
        foreach (var a in animations)
        {
            if (a == null) continue;
            if (entrance) a.StartAnimation();
            else a.StartReverseAnimation();
        }
    }
}
