using KebabShop.Engine.UI;
using KebabShop.Game.Core;

namespace KebabShop.Game.Online;

/// <summary>
/// A small number on the kitchen's tablet and its button: how many online customer cards are on the tablet, read
/// from the queue's slots each frame; hidden while there are none.
/// </summary>
public sealed class OnlineOrderBadge : CustomBehaviour
{
    private static readonly string[] Numbers = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "9+"];

    public Image ImageBadge;
    public Text TextNumber;

    private int _shown = -1;

    /// <summary>The number the badge shows now (0 while hidden).</summary>
    public int ShownCount => Math.Max(0, _shown);

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        Show(0);
    }

    protected override void OnUpdate()
    {
        if (GameManager == null) return;
        var count = GameManager.OnlineCustomerController.WaitingCardCount;
        if (count != _shown) Show(count);
    }

    private void Show(int count)
    {
        _shown = count;
        var visible = count > 0;
        if (ImageBadge != null) ImageBadge.Enabled = visible;
        if (TextNumber == null) return;
        TextNumber.Enabled = visible;
        TextNumber.Content = Numbers[Math.Min(count, Numbers.Length - 1)];
    }
}
