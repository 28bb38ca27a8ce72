using KebabShop.Engine.Mathematics;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI;

/// <summary>
/// Fades the colour of its image, or of its text when the object has no image. Forward and reverse fades both
/// use the forward flags; it never calls a done callback.
/// </summary>
public sealed class UIFade : UIAnimation
{
    private const float ArrivalDistance = 0.1f;

    public Color From;
    public Color To;
    private Tween<Color, ColourMath> _ends;
    private Graphic _faded;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Image = GetComponent<Image>();
        Text = Image == null ? GetComponent<Text>() : null;
        _faded = Image != null ? Image : Text;
        if (_faded != null) _faded.Color = From;
        _ends.Remember(From, To);
    }

    public override void StartAnimation()
    {
        IsAnimationDone = false;
        IsAnimationStarted = true;
        _ends.AimForward(out From, out To);
    }

    /// <summary>Fades back to the start colour, on the forward flags.</summary>
    public override void StartReverseAnimation()
    {
        IsAnimationDone = false;
        IsAnimationStarted = true;
        _ends.AimReverse(out From, out To);
    }

    protected override void OnUpdate()
    {
        if (_faded == null) return; // not initialized, or nothing to fade
        if (IsAnimationStarted)
        {
            IsAnimationDone = false;
            _faded.Color = _ends.Step(_faded.Color, To, Time.DeltaTime, AnimationSpeed);
        }
        // Tested every frame, started or not: a colour already at To counts as a finished fade.
        if (_ends.Distance(_faded.Color, To) < ArrivalDistance && !IsAnimationDone)
        {
            IsAnimationStarted = false;
            IsAnimationDone = true;
        }
    }
}
