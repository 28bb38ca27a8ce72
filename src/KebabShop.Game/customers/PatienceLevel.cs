namespace KebabShop.Game.Customers;

/// <summary>How a waiting customer's patience shows: on the figure's face and on the HUD's customer card.</summary>
public enum PatienceLevel { Calm, Worried, Cross }

/// <summary>The patience left as a share of the whole, and the level it shows.</summary>
public static class Patience
{
    /// <summary>At or below this share left the customer looks worried.</summary>
    public const float WorriedShare = 0.5f;

    /// <summary>At or below this share left the customer looks cross.</summary>
    public const float CrossShare = 0.25f;

    /// <summary>The share of the patience left, 0 … 1 (0 when there is no patience at all).</summary>
    public static float LeftShare(float waited, float patience) =>
        patience <= 0f ? 0f : Math.Clamp((patience - waited) / patience, 0f, 1f);

    public static PatienceLevel LevelOf(float leftShare) =>
        leftShare <= CrossShare ? PatienceLevel.Cross : leftShare <= WorriedShare ? PatienceLevel.Worried : PatienceLevel.Calm;
}
