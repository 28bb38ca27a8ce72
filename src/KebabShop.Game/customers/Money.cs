using System.Globalization;
using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.UI;

namespace KebabShop.Game.Customers;

/// <summary>A money figure: shows an amount, rises three units, shrinks away and removes itself.</summary>
public sealed class Money : Component
{
    private const float RiseHeight = 3f;
    private const float RiseSpeed = 10f;
    private const float ArrivalDistance = 0.01f;

    public Scale AnimScale;
    public Text TextMoneyAmount;
    public float MoneyAmount;

    private bool IsMoving;
    private Vector3 nextPos;
    private Scale.OnAnimationDoneDelegate _removeSelf;

    public bool IsRising => IsMoving;

    protected override void OnFirstFrame() => nextPos = Transform.Position + new Vector3(0f, RiseHeight, 0f);

    /// <summary>Starts the rise and shows the amount with two decimals, without a currency sign.</summary>
    public void Play()
    {
        IsMoving = true;
        if (TextMoneyAmount != null) TextMoneyAmount.Content = MoneyAmount.ToString("f2", CultureInfo.InvariantCulture);
    }

    protected override void OnUpdate()
    {
        if (!IsMoving) return;
        var position = Vector3.Lerp(Transform.Position, nextPos, Time.DeltaTime * RiseSpeed);
        Transform.Position = position;
        if (Vector3.Distance(position, nextPos) >= ArrivalDistance) return;
        IsMoving = false;
        if (AnimScale == null)
        {
            Scene.Remove(SceneObject);
            return;
        }
        _removeSelf ??= () => Scene.Remove(SceneObject);
        AnimScale.PlayAnimation(_removeSelf);
    }
}
