/*
 * Checks the matrices that place world and screen-canvas content on the drawing canvas, whose
 * origin is top left with y pointing down. World points are compared with the camera's own
 * WorldToScreen result, so drawing and pointer input agree about where an object is. The remaining
 * tests use fixed numbers.
 */
using System.Numerics;
using KebabShop.Desktop;
using KebabShop.Engine.Scenes;
using KebabShop.Tests.Engine;

namespace KebabShop.Tests.Desktop;

public class ViewTransformTests
{
    public static TheoryData<float, float, float, float, float> WorldPoints => new()
    {
        // camera x, y, world point x, y, orthographic size
        { 0, 0, 0, 0, 5.4f },
        { 0, 0, 9.6f, 5.4f, 5.4f },     // top-right corner of the view
        { 0, 0, -3.25f, -1.5f, 5.4f },
        { 4, -2, 4, -2, 5.4f },         // a moved camera keeps its own position at the centre
        { 4, -2, 1, 3, 5.4f },
        { 1, 1, 2, 2, 2.7f },           // zoomed in: 200 px per unit
    };

    [Theory]
    [MemberData(nameof(WorldPoints))]
    public void The_world_is_drawn_where_the_camera_says_it_is_on_screen(float cx, float cy, float wx, float wy, float size)
    {
        Camera camera = null;
        var host = EngineFixtures.NewHost(scene =>
        {
            camera = scene.MainCamera;
            camera.Transform.LocalPosition = new Vector3(cx, cy, -10);
            camera.OrthographicSize = size;
        });

        Vector2 drawn = Vector2.Transform(new Vector2(wx, wy), ViewTransform.World(host.Scene));
        // The expected value takes a separate route through the camera and the pointer mapping, so
        // a wrong sign or scale in the drawing matrix shows up as a difference.
        Vector2 expected = PointerMapping.EngineScreenToCanvas(camera.WorldToScreen(new Vector2(wx, wy)));

        Assert.Equal(expected.X, drawn.X, 2);
        Assert.Equal(expected.Y, drawn.Y, 2);
    }

    [Fact]
    public void A_screen_canvas_widget_above_the_centre_is_drawn_above_the_canvas_middle()
    {
        Vector2 drawn = Vector2.Transform(new Vector2(100, 200), ViewTransform.ScreenCanvas);

        // The middle is (960, 540): x gives 960 + 100, and y is flipped, giving 540 - 200.
        Assert.Equal(new Vector2(1060, 340), drawn);
    }

    [Fact]
    public void Mirrored_and_scaled_objects_keep_a_positive_uniform_scale()
    {
        // With row vectors the left matrix applies first. The mirror negates x and the canvas
        // negates y, so both diagonal entries are -2, yet the scale must come out as +2.
        Matrix3x2 m = Matrix3x2.CreateScale(-2f, 2f) * ViewTransform.ScreenCanvas;

        Assert.Equal(2f, ViewTransform.UniformScale(m), 4);
    }
}
