using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.UI;

namespace KebabShop.Game.UI;

/// <summary>
/// Changes the colour of its object's sprite renderer, image and text (each when present) between two colours:
/// forward, reverse or looping, with the scaler's callback order. It sets itself up at its first frame, or at the
/// first operation called before that, so it needs no initialization call.
/// </summary>
public sealed class ColourChanger : UIValueTween<Color, ColourMath>
{
    private const float ArrivalDistance = 0.0001f;

    private const int SpritePart = 0;
    private const int ImagePart = 1;
    private const int TextPart = 2;
    private const int PartCount = 3;

    private SpriteRenderer _spriteRenderer;
    private bool _isSetUp;

    protected override void OnFirstFrame() => EnsureSetUp();

    protected override void EnsureSetUp()
    {
        if (_isSetUp) return;
        _isSetUp = true;
        _spriteRenderer = GetComponent<SpriteRenderer>();
        Image = GetComponent<Image>();
        Text = GetComponent<Text>();
        SetEveryPart(From);
        RememberEnds();
        ResetAnimationStates();
    }

    protected override void Show(Color value) => SetEveryPart(value);

    protected override void OnUpdate()
    {
        // Each branch runs its sprite, image and text parts in turn; the first part to arrive ends the run.
        for (var part = 0; part < PartCount && IsLoopAnimationStarted; part++)
        {
            if (HasPart(part) && MoveTowards(part, Ends.LoopTarget)) TurnLoop();
        }
        for (var part = 0; part < PartCount && IsAnimationStarted; part++)
        {
            if (!HasPart(part) || !MoveTowards(part, To)) continue;
            IsAnimationDone = true;
            AnimationDone();
            IsAnimationStarted = false;
        }
        for (var part = 0; part < PartCount && IsReverseAnimationStarted; part++)
        {
            if (!HasPart(part) || !MoveTowards(part, To)) continue;
            IsReverseAnimationDone = true;
            AnimationDone();
            IsReverseAnimationStarted = false;
        }
    }

    private bool MoveTowards(int part, Color target)
    {
        var colour = Ends.Step(GetPart(part), target, Time.DeltaTime, AnimationSpeed);
        SetPart(part, colour);
        return Ends.Distance(colour, target) <= ArrivalDistance;
    }

    private bool HasPart(int part) => part switch
    {
        SpritePart => _spriteRenderer != null,
        ImagePart => Image != null,
        _ => Text != null,
    };

    private Color GetPart(int part) => part switch
    {
        SpritePart => _spriteRenderer.Color,
        ImagePart => Image.Color,
        _ => Text.Color,
    };

    private void SetPart(int part, Color colour)
    {
        switch (part)
        {
            case SpritePart: _spriteRenderer.Color = colour; break;
            case ImagePart: Image.Color = colour; break;
            case TextPart: Text.Color = colour; break;
        }
    }

    private void SetEveryPart(Color colour)
    {
        for (var part = 0; part < PartCount; part++)
            if (HasPart(part)) SetPart(part, colour);
    }
}
