using KebabShop.Engine.Mathematics;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Customers;
using KebabShop.Game.UI;

namespace KebabShop.Game.Online;

/// <summary>
/// A short notice over the online-order screen when a card ends: delivered, wrong (refunded) or too late
/// (refunded), with the stars the customer gave. It grows in and goes again after a few seconds.
/// </summary>
public sealed class OnlineOrderToast : CustomBehaviour
{
    public enum Outcome { Delivered, Wrong, TooLate }

    public const float ShownSeconds = 2.5f;

    public Image ImageBackground;
    public Text TextDelivered, TextWrong, TextTooLate;
    public Image[] ImageStars = Array.Empty<Image>();
    public UIAnimation AnimToast;
    public Color ColourDelivered = Color.White, ColourRefunded = Color.White;

    private float _shownFor = -1f;

    public bool IsShowing => _shownFor >= 0f;
    public Outcome Shown { get; private set; }
    public int ShownStars { get; private set; }

    public void Show(Outcome outcome, int stars)
    {
        Shown = outcome;
        ShownStars = stars;
        if (TextDelivered != null) TextDelivered.Enabled = outcome == Outcome.Delivered;
        if (TextWrong != null) TextWrong.Enabled = outcome == Outcome.Wrong;
        if (TextTooLate != null) TextTooLate.Enabled = outcome == Outcome.TooLate;
        if (ImageBackground != null) ImageBackground.Color = outcome == Outcome.Delivered ? ColourDelivered : ColourRefunded;
        for (var i = 0; i < ImageStars.Length; i++) ImageStars[i].Enabled = i < stars;
        _shownFor = 0f;
        AnimToast?.StartAnimation();
    }

    /// <summary>How a card's end reads: its mood says whether it was delivered, wrong or late.</summary>
    public static Outcome Of(CustomersMood mood) => mood switch
    {
        CustomersMood.Happy or CustomersMood.ExtremlyHappy => Outcome.Delivered,
        CustomersMood.Sad => Outcome.TooLate,
        _ => Outcome.Wrong,
    };

    protected override void OnUpdate()
    {
        if (_shownFor < 0f) return;
        _shownFor += Time.DeltaTime;
        if (_shownFor <= ShownSeconds) return;
        _shownFor = -1f;
        AnimToast?.StartReverseAnimation();
    }
}
