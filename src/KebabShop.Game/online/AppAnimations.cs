using KebabShop.Game.UI;

namespace KebabShop.Game.Online;

/// <summary>The show and hide runs the tablet's screens and cards start on their widgets.</summary>
internal static class AppAnimations
{
    /// <summary>Starts the forward (show) or reverse (hide) run; a missing animation is skipped.</summary>
    public static void Run(this UIAnimation anim, bool forward)
    {
        if (anim == null) return;
        if (forward) anim.StartAnimation();
        else anim.StartReverseAnimation();
    }
}
