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
    private Color FromClone;
    private Color ToClone;
    private Graphic _faded;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Image = GetComponent<Image>();
        Text = Image == null ? GetComponent<Text>() : null;
        _faded = Image != null ? Image : Text;
        if (_faded != null) _faded.Color = From;
        FromClone = From;
        ToClone = To;
    }

    public override void StartAnimation()
    {
        IsAnimationDone = false;
        IsAnimationStarted = true;
        From = FromClone;
        To = ToClone;
    }

    /// <summary>Fades back to the start colour, on the forward flags.</summary>
    public override void StartReverseAnimation()
    {
        IsAnimationDone = false;
        IsAnimationStarted = true;
        From = ToClone;
        To = FromClone;
    }

    protected override void OnUpdate()
    {
        if (_faded == null) return; // not initialized, or nothing to fade
        if (IsAnimationStarted)
        {
            IsAnimationDone = false;
            _faded.Color = Approach.Step(_faded.Color, To, Approach.Fraction(Time.DeltaTime, AnimationSpeed));
        }
        // Tested every frame, started or not: a colour already at To counts as a finished fade.
        if (Color.Distance(_faded.Color, To) < ArrivalDistance && !IsAnimationDone)
        {
            IsAnimationStarted = false;
            IsAnimationDone = true;
        }
    }
}
