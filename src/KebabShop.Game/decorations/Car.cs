using KebabShop.Engine.Scenes;
using KebabShop.Game.UI;

namespace KebabShop.Game.Decorations;

/// <summary>Sends a car across the scene: first after a second, then every <see cref="FrequentPlayingAnimSpeed"/> seconds.</summary>
public sealed class Car : Component
{
    public const string PlayAnimationCall = "PlayAnimation";

    public Move Movement;

    /// <summary>Seconds between two passes.</summary>
    public float FrequentPlayingAnimSpeed = 20f;

    /// <summary>Passes started so far.</summary>
    public int Passes { get; private set; }

    protected override void OnFirstFrame() =>
        ScheduleRepeating(PlayAnimationCall, PlayAnimation, 1f, FrequentPlayingAnimSpeed);

    /// <summary>Puts the car back at the start of its slide and sends it off again.</summary>
    public void PlayAnimation()
    {
        if (Movement == null) return;
        Passes++;
        Movement.ResetAnimationStates();
        Movement.PlayAnimation(null); // the forward set-up puts the scene's start back into From
        Movement.Transform.Position = Movement.From;
    }
}
