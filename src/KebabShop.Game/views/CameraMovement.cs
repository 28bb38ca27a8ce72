using System.Numerics;
using KebabShop.Engine.Input;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;

namespace KebabShop.Game.Views;

/// <summary>
/// Pans the camera sideways during a running day: keys (A/D, arrows) and a pointer resting near the left or right
/// screen edge move a target within the current view's limits; the camera glides to it on fixed steps.
/// </summary>
public sealed class CameraMovement : CustomBehaviour
{
    /// <summary>Width in screen pixels of the edge strips that pan the camera.</summary>
    public const float EdgeWidth = 150f;

    private Vector3 NextPos;

    /// <summary>The target world position.</summary>
    public Vector3 Target => NextPos;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        NextPos = Transform.Position;
    }

    public void Move(Vector3 Pos) => NextPos = Pos;

    private bool IsRunning => GameManager != null && GameManager.GameController.GameState == GameState.OnGoingGame;

    protected override void OnUpdate()
    {
        if (!IsRunning || IsPointerOverUIObject()) return;
        var controller = GameManager.CameraController;
        var step = controller.CamMoveTorque * Time.DeltaTime;
        var input = Scene.Input;

        if (input.GetKey(Key.D) || input.GetKey(Key.Right)) NextPos.X += step;
        if (input.GetKey(Key.A) || input.GetKey(Key.Left)) NextPos.X -= step;

        if (IsPointerOnScreen())
        {
            var p = input.PointerPosition.X;
            const float w = Camera.ReferenceWidth;
            if (p > w - EdgeWidth) NextPos.X += step;
            if (p < EdgeWidth) NextPos.X -= step;
            if (p > EdgeWidth && p < w - EdgeWidth) NextPos.X = Transform.Position.X;
        }

        var limits = controller.CurrentCameraPositionsAndRestrictions.XposRestrictions;
        if (NextPos.X > limits.Y) NextPos.X = limits.Y;
        if (NextPos.X < limits.X) NextPos.X = limits.X;
    }

    protected override void OnFixedUpdate()
    {
        if (!IsRunning) return;
        var t = MathF.Min(1f, Time.FixedDeltaTime * GameManager.CameraController.CamMoveSpeed);
        Transform.Position = Vector3.Lerp(Transform.Position, NextPos, t);
    }

    // A pointer outside the window (or not yet seen) rests at no edge.
    private bool IsPointerOnScreen()
    {
        var input = Scene.Input;
        var p = input.PointerPosition;
        return input.PointerPresent && p.X >= 0f && p.X <= Camera.ReferenceWidth && p.Y >= 0f && p.Y <= Camera.ReferenceHeight;
    }

    // A pointer over a widget that takes hits belongs to the interface, not to the camera.
    private bool IsPointerOverUIObject()
    {
        var input = Scene.Input;
        return input.PointerPresent && Scene.UI.TopmostHit(input.PointerPosition) != null;
    }
}
