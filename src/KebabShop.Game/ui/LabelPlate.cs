using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.Typography;
using KebabShop.Engine.UI;
using KebabShop.Game.Localisation;

namespace KebabShop.Game.UI;

/// <summary>
/// A small plate behind a label, as wide as the label's words (plus a margin) and never wider than the label's box:
/// measured again only when the label's text or font changes, as a language switch does.
/// </summary>
public sealed class LabelPlate : Component
{
    public Text Label;
    public Image Plate;

    /// <summary>Room on either side of the words, in the label's pixels.</summary>
    public float Margin = 14f;

    private int _measuredVersion = -1;

    protected override void OnUpdate()
    {
        if (Label == null || Plate == null || Label.Version == _measuredVersion) return;
        _measuredVersion = Label.Version;
        var box = Label.Transform.Size;
        var words = TextLayouter.LayOut(Label, GameFonts.Library).Width;
        Plate.Transform.Size = new Vector2(MathF.Min(box.X, words) + 2 * Margin, Plate.Transform.Size.Y);
    }
}
