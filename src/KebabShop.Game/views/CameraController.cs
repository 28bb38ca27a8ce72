using System.Numerics;
using KebabShop.Game.Core;

namespace KebabShop.Game.Views;

/// <summary>Keeps the camera's sideways limits per view and switches them, and recentres the camera, on every view change.</summary>
public sealed class CameraController : CustomBehaviour
{
    /// <summary>The camera's limits for one view.</summary>
    public struct CameraItems
    {
        /// <summary>Lowest (x) and highest (y) allowed camera x.</summary>
        public Vector2 XposRestrictions;

        /// <summary>A start position for the view; a view change places the camera at (0, 0, −10) instead.</summary>
        public Vector3 StartPos;

        public View View;
    }

    public static readonly Vector3 ViewChangePosition = new(0f, 0f, -10f);

    /// <summary>How fast the camera glides to its target.</summary>
    public float CamMoveSpeed;

    /// <summary>How fast the target moves while input is held, in world units per second.</summary>
    public float CamMoveTorque;

    public CameraItems[] CameraPositionsAndRestrictions = Array.Empty<CameraItems>();

    /// <summary>The limits in force.</summary>
    public CameraItems CurrentCameraPositionsAndRestrictions { get; set; }

    public CameraMovement CameraMovement;

    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (CameraPositionsAndRestrictions.Length > 0) CurrentCameraPositionsAndRestrictions = CameraPositionsAndRestrictions[0];
        CameraMovement.Initialize(gameManager);
        GameManager.ViewController.OnViewChanged += OnViewChanged;
    }

    protected override void OnRemove()
    {
        if (ManagerAlive && GameManager.ViewController != null) GameManager.ViewController.OnViewChanged -= OnViewChanged;
    }

    public void OnViewChanged(View view)
    {
        for (var i = 0; i < CameraPositionsAndRestrictions.Length; i++)
            if (CameraPositionsAndRestrictions[i].View == view) CurrentCameraPositionsAndRestrictions = CameraPositionsAndRestrictions[i];
        CameraMovement.Transform.Position = ViewChangePosition;
        CameraMovement.Move(ViewChangePosition);
    }
}
