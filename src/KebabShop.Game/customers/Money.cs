using System.Globalization;
using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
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
    private TemplatePool<Money> _pool;

    public bool IsRising => IsMoving;

    /// <summary>
    /// Starts the rise from where the figure stands and shows the amount with two decimals, without a currency sign;
    /// at its end the figure goes back to <paramref name="pool"/> (or is removed without one).
    /// </summary>
    public void Play(TemplatePool<Money> pool = null)
    {
        _pool = pool;
        Transform.LocalScale = Vector3.One; // a figure used again has shrunk away
        nextPos = Transform.Position + new Vector3(0f, RiseHeight, 0f);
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
            Done();
            return;
        }
        _removeSelf ??= Done;
        AnimScale.PlayAnimation(_removeSelf);
    }

    private void Done()
    {
        if (_pool != null) _pool.Give(this);
        else Scene.Remove(SceneObject);
    }
}
