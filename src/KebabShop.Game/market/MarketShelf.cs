using System.Globalization;
using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.Market;

/// <summary>
/// The cards of one market page on a shelf of places: as many cards as there are places are on show, the arrows
/// bring the next or previous ones. Cards off the shelf are switched off (neither drawn nor pressed).
/// </summary>
public sealed class MarketShelf : CustomBehaviour
{
    public SceneObject[] Cards = Array.Empty<SceneObject>();
    public Vector2[] Places = Array.Empty<Vector2>();
    public Button ButtonPrevious;
    public Button ButtonNext;
    public Text TextScreen;

    private int _screen;
    private bool _attached;

    public int Screen => _screen;
    public int ScreenCount => Places.Length == 0 ? 1 : Math.Max(1, (Cards.Length + Places.Length - 1) / Places.Length);

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (!_attached)
        {
            if (ButtonPrevious != null) ButtonPrevious.Clicked += ButtonPreviousClicked;
            if (ButtonNext != null) ButtonNext.Clicked += ButtonNextClicked;
            _attached = true;
        }
        ShowScreen(0);
    }

    public void ButtonNextClicked()
    {
        ShowScreen((_screen + 1) % ScreenCount);
        Audio?.PlayClip("defaultbutton");
    }

    public void ButtonPreviousClicked()
    {
        ShowScreen((_screen + ScreenCount - 1) % ScreenCount);
        Audio?.PlayClip("defaultbutton");
    }

    /// <summary>Puts the cards of one screen on the places and takes the others off.</summary>
    public void ShowScreen(int screen)
    {
        _screen = Math.Clamp(screen, 0, ScreenCount - 1);
        var first = _screen * Places.Length;
        for (var i = 0; i < Cards.Length; i++)
        {
            var on = i >= first && i < first + Places.Length;
            Cards[i].SetActive(on);
            if (on) Cards[i].Transform.LocalPosition = new Vector3(Places[i - first], 0f);
        }
        var more = ScreenCount > 1;
        ButtonPrevious?.SceneObject.SetActive(more);
        ButtonNext?.SceneObject.SetActive(more);
        if (TextScreen != null)
        {
            TextScreen.SceneObject.SetActive(more);
            TextScreen.Content = (_screen + 1).ToString(CultureInfo.InvariantCulture) + " / " + ScreenCount.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The screen that holds a card, or -1 when the card is not on this shelf.</summary>
    public int ScreenOf(SceneObject card)
    {
        var i = Array.IndexOf(Cards, card);
        return i < 0 || Places.Length == 0 ? -1 : i / Places.Length;
    }
}
