using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Customers;

/// <summary>
/// Shows a customer's patience on the figure: over the smiling face drawn in its body picture, a worried face
/// from half the patience on and a cross one from a quarter on (and while it leaves after a refund). Also names
/// the matching head for the HUD.
/// </summary>
public sealed class PatienceFace : Component
{
    public Customer Customer;
    public SpriteRenderer FaceRenderer;
    public Sprite FaceWorried;
    public Sprite FaceCross;
    public Sprite HeadWorried;
    public Sprite HeadCross;

    private PatienceLevel _shown = (PatienceLevel)(-1);

    /// <summary>The face shown now.</summary>
    public PatienceLevel Shown => _shown;

    /// <summary>The head picture for a level (the customer's own icon when calm).</summary>
    public Sprite HeadFor(PatienceLevel level) => level switch
    {
        PatienceLevel.Worried when HeadWorried != null => HeadWorried,
        PatienceLevel.Cross when HeadCross != null => HeadCross,
        _ => Customer?.SpriteIcon,
    };

    protected override void OnUpdate()
    {
        if (Customer == null || FaceRenderer == null) return;
        var level = Customer.PatienceLevel;
        if (level == _shown) return;
        _shown = level;
        FaceRenderer.Sprite = level == PatienceLevel.Cross ? FaceCross : level == PatienceLevel.Worried ? FaceWorried : null;
        FaceRenderer.Enabled = FaceRenderer.Sprite != null;
    }
}
