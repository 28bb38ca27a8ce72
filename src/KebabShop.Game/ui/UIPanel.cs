using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.UI;

/// <summary>
/// Base of every screen and dialog: one interface object with its own display group, rectangle and background
/// image. Shown and hidden plainly (the group opened or closed at once) or with an animation towards a target
/// scale, colour or position; an animated exit closes the group once the targets are reached.
/// </summary>
public class UIPanel : CustomBehaviour
{
    public const float UI_ANIMATION_COLOR_SPEED = 10f;
    public const float UI_ANIMATION_SCALE_SPEED = 15f;
    public const float UI_ANIMATION_POSITION_SPEED = 10f;

    /// <summary>Targets closer than this count as reached.</summary>
    private const float ArrivalDistance = 0.1f;

    private static readonly Color OpaqueWhite = new(1f, 1f, 1f, 1f);
    private static readonly Color TransparentBlack = new(0f, 0f, 0f, 0f);

    public UIPanels Panel;

    // Slide state, used by UIPanelMove only.
    public bool IsAnimationDone { get; set; }
    public bool IsReverseAnimationDone { get; set; }
    public bool IsAnimationStarted { get; set; }
    public bool IsReverseAnimationStarted { get; set; }
    public float AnimationSpeed;

    protected DisplayGroup DisplayGroup;
    protected Transform Rectangle;
    protected Image Image;

    protected bool IsPanelAnimationDone;
    protected bool IsPanelAnimationaStart;
    protected bool HidePanelAnimationally;

    private Vector3 NextScale;
    private Vector3 NextPos;
    private Color NextColour;
    private bool _isSetUp;
    private float _size = 1f;

    /// <summary>Keeps the composition root (only the first one), then takes the panel's handles and targets.</summary>
    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        SetUp();
    }

    /// <summary>Takes the own display group, rectangle and image; the current scale, position and colour become the targets.</summary>
    public virtual void SetUp()
    {
        DisplayGroup = GetComponent<DisplayGroup>();
        Rectangle = Transform;
        Image = GetComponent<Image>();
        NextScale = Rectangle.LocalScale;
        NextPos = Rectangle.LocalPosition;
        NextColour = Image != null ? Image.Color : OpaqueWhite;
        IsPanelAnimationDone = false;
        IsPanelAnimationaStart = false;
        _isSetUp = true;
    }

    /// <summary>
    /// The interface size, for a panel that is itself an element of the screen canvas (the receipt): its scale now,
    /// at rest and after a scale-up entrance becomes the factor times as built, and its place at rest is the one given.
    /// </summary>
    public void SizeBy(float factor, Vector3 place)
    {
        if (Rectangle == null || factor <= 0f || factor == _size) return;
        var k = factor / _size;
        NextScale = new Vector3(NextScale.X * k, NextScale.Y * k, NextScale.Z);
        Rectangle.LocalScale = new Vector3(Rectangle.LocalScale.X * k, Rectangle.LocalScale.Y * k, Rectangle.LocalScale.Z);
        NextPos = place;
        Rectangle.LocalPosition = place;
        _size = factor;
    }

    /// <summary>A panel does nothing until it is set up.</summary>
    protected sealed override void OnUpdate()
    {
        if (_isSetUp) PanelUpdate();
    }

    /// <summary>
    /// The per-frame step: colour, scale and position move towards their targets; an animated exit closes the
    /// group once all three are reached, and the animation counts as done in that frame.
    /// </summary>
    protected virtual void PanelUpdate()
    {
        var dt = Time.DeltaTime;
        if (Image != null) Image.Color = Approach.Step(Image.Color, NextColour, Approach.Fraction(dt, UI_ANIMATION_COLOR_SPEED));
        Rectangle.LocalScale = Approach.Step(Rectangle.LocalScale, NextScale, Approach.Fraction(dt, UI_ANIMATION_SCALE_SPEED));
        Rectangle.LocalPosition = Approach.Step(Rectangle.LocalPosition, NextPos, Approach.Fraction(dt, UI_ANIMATION_POSITION_SPEED));

        if (HidePanelAnimationally && TargetsReached()) DisplayGroup?.Close();
        if (IsPanelAnimationaStart && TargetsReached())
        {
            IsPanelAnimationDone = true;
            IsPanelAnimationaStart = false;
        }
    }

    private bool TargetsReached()
    {
        var colourReached = Image == null || Color.Distance(Image.Color, NextColour) < ArrivalDistance;
        return colourReached
            && Vector3.Distance(Rectangle.LocalScale, NextScale) < ArrivalDistance
            && Vector3.Distance(Rectangle.LocalPosition, NextPos) < ArrivalDistance;
    }

    /// <summary>Closes the display group; flags and targets stay as they are.</summary>
    public virtual void Hide() => DisplayGroup?.Close();

    /// <summary>Starts an exit towards the target of <paramref name="kind"/>; the group stays open until it is reached.</summary>
    public virtual void AnimationalHide(UIExitAnimationType kind)
    {
        HidePanelAnimationally = true;
        IsPanelAnimationDone = false;
        IsPanelAnimationaStart = true;
        var scale = Transform.LocalScale;
        switch (kind)
        {
            case UIExitAnimationType.ScaleDown: NextScale = Vector3.Zero; break;
            case UIExitAnimationType.FadeOut: NextColour = TransparentBlack; break;
            case UIExitAnimationType.GoUpSideFromMiddle: NextPos = new Vector3(0f, 2f * scale.Y, 0f); break;
            case UIExitAnimationType.GoDownSideFromMiddle: NextPos = new Vector3(0f, -2f * scale.Y, 0f); break;
            case UIExitAnimationType.GoLeftSideFromMiddle: NextPos = new Vector3(-2f * scale.X, 0f, 0f); break;
            case UIExitAnimationType.GoRightSideFromMiddle: NextPos = new Vector3(2f * scale.X, 0f, 0f); break;
        }
    }

    /// <summary>Opens the display group; nothing else.</summary>
    public virtual void Show() => DisplayGroup?.Open();

    /// <summary>Opens the group and starts an entrance from wherever the panel is towards the target of <paramref name="kind"/>.</summary>
    public virtual void AnimationalShow(UIEntranceAnimationType kind)
    {
        DisplayGroup?.Open();
        IsPanelAnimationDone = false;
        IsPanelAnimationaStart = true;
        HidePanelAnimationally = false;
        switch (kind)
        {
            case UIEntranceAnimationType.ScaleUp: NextScale = new Vector3(_size, _size, 1f); break;
            case UIEntranceAnimationType.FadeIn: NextColour = OpaqueWhite; break;
            case UIEntranceAnimationType.ComeToMiddleFromUpSide:
            case UIEntranceAnimationType.ComeToMiddleFromDownSide:
            case UIEntranceAnimationType.ComeToMiddleFromLeftSide:
            case UIEntranceAnimationType.ComeToMiddleFromRightSide:
                NextPos = Vector3.Zero;
                break;
        }
    }

    /// <summary>True when the display group's opacity is exactly 1.</summary>
    public virtual bool IsPanelActive() => DisplayGroup != null && DisplayGroup.Alpha == 1f;

    /// <summary>Open and not on its way out: shown plainly, entering or shown after an animated entrance.</summary>
    public bool IsOpen => IsPanelActive() && !HidePanelAnimationally;
}
