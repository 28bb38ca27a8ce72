/*
 * Builds small scenes for engine tests and records what the engine calls on them. A test passes a
 * build callback that adds objects, often with journalling components, and gets back a host whose
 * steps drive the scene. Assertions then compare the journal with the expected sequence of
 * callbacks.
 */
using System.Numerics;
using KebabShop.Engine.Hosting;
using KebabShop.Engine.Input;
using KebabShop.Engine.Scenes;

namespace KebabShop.Tests.Engine;

/// <summary>A component that writes each callback it receives into a shared journal.</summary>
internal sealed class Recorder : Component,
    IPointerPressedHandler, IPointerDraggedHandler, IPointerClickedHandler, IPointerReleasedHandler, IPointerEnteredHandler, IPointerLeftHandler
{
    /// <summary>
    /// Give several recorders the same list to capture the order of calls between them; left unset,
    /// each has its own list.
    /// </summary>
    public List<string> Journal { get; init; } = new();
    public string Label { get; init; } = "r";
    /// <summary>
    /// False silences only update and fixed entries; create, first, remove and pointer entries are
    /// still written.
    /// </summary>
    public bool RecordFrames { get; init; } = true;

    private void Add(string what) => Journal.Add($"{Label}.{what}");

    protected override void OnCreate() => Add("create");
    protected override void OnFirstFrame() => Add("first");
    protected override void OnUpdate() { if (RecordFrames) Add("update"); }
    protected override void OnFixedUpdate() { if (RecordFrames) Add("fixed"); }
    protected override void OnRemove() => Add("remove");

    public void OnPointerPressed(PointerEventData e) => Add("pressed");
    public void OnPointerDragged(PointerEventData e) => Add("dragged");
    public void OnPointerClicked(PointerEventData e) => Add("clicked");
    public void OnPointerReleased(PointerEventData e) => Add("released");
    public void OnPointerEntered(PointerEventData e) => Add("entered");
    public void OnPointerLeft(PointerEventData e) => Add("left");
}

internal static class EngineFixtures
{
    /// <summary>A loaded empty scene with a main camera at (0, 0, -10), driven by a headless host.</summary>
    public static HeadlessHost NewHost(Action<Scene> build = null, int seed = 1)
    {
        var scene = new Scene(seed: seed);
        var cam = scene.CreateObject("Main Camera");
        cam.Transform.LocalPosition = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>();
        // Runs before the host exists, so what it adds is already in the scene when the host takes
        // it over; null leaves just the camera.
        build?.Invoke(scene);
        return new HeadlessHost(scene);
    }
}
