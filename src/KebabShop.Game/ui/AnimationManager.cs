/*
 * Hands the game manager to the listed animations in array order, once the base class has been
 * initialized with it.
 */
using KebabShop.Game.Core;

namespace KebabShop.Game.UI;

/// <summary>Initializes the stand-alone interface animations that the scene lists.</summary>
public sealed class AnimationManager : CustomBehaviour
{
    public UIAnimation[] UIAnimations = Array.Empty<UIAnimation>();

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        var animations = UIAnimations;
        // Null entries are skipped, but the array itself must not be null.
        for (var i = 0; i < animations.Length; i++) animations[i]?.Initialize(gameManager);
    }
}
