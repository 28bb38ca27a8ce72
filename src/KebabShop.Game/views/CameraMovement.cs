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
        if (!IsRunning) return;
        var next = Steered();
        // A pointer over the interface keeps the target: the hit test is needed only when the target would change.
        if (next != NextPos && !IsPointerOverUIObject()) NextPos = next;
    }

    // The target as keys and the pointer's edge strips move it, within the view's limits.
    private Vector3 Steered()
    {
        var next = NextPos;
        var controller = GameManager.CameraController;
        var step = controller.CamMoveTorque * Time.DeltaTime;
        var input = Scene.Input;

        if (input.GetKey(Key.D) || input.GetKey(Key.Right)) next.X += step;
        if (input.GetKey(Key.A) || input.GetKey(Key.Left)) next.X -= step;

        if (IsPointerOnScreen())
        {
            var p = input.PointerPosition.X;
            const float w = Camera.ReferenceWidth;
            if (p > w - EdgeWidth) next.X += step;
            if (p < EdgeWidth) next.X -= step;
            if (p > EdgeWidth && p < w - EdgeWidth) next.X = Transform.Position.X;
        }

        var limits = controller.CurrentCameraPositionsAndRestrictions.XposRestrictions;
        if (next.X > limits.Y) next.X = limits.Y;
        if (next.X < limits.X) next.X = limits.X;
        return next;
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
