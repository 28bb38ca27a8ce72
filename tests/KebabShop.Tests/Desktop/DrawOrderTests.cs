/*
 * Checks the order in which WorldDrawList hands out what is drawn in the world. Each test builds a
 * scene through EngineFixtures.NewHost, steps the host, refreshes a list from the scene and
 * compares the object names, joined by spaces, with the expected order. One list is refreshed
 * again after changes, so the tests also cover how an existing order is updated. The last test
 * checks that refreshing a settled list allocates no memory, and that DrawOrder.Compare agrees
 * with the result.
 */
using System.Numerics;
using KebabShop.Desktop;
using KebabShop.Engine.Effects;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Tests.Engine;
using EngineCanvas = KebabShop.Engine.UI.Canvas;

namespace KebabShop.Tests.Desktop;

public class DrawOrderTests
{
    /// <summary>
    /// Returns the component, so a test can change its SortingOrder later or reach its SceneObject
    /// to remove it.
    /// </summary>
    private static SpriteRenderer AddSprite(Scene scene, string name, int order) =>
        scene.CreateObject(name).AddComponent(new SpriteRenderer { SortingOrder = order });

    private static string Names(WorldDrawList list) => string.Join(" ", list.Items.Select(c => c.Name));

    [Fact]
    public void Sprites_sort_by_sorting_order_then_by_creation_order()
    {
        // Equal orders are created apart from each other, with others in between, so the names
        // come out as expected only if ties follow creation: b1, b2, b3 at 5 and a1, a2 at 0.
        var host = EngineFixtures.NewHost(scene =>
        {
            AddSprite(scene, "b1", 5);
            AddSprite(scene, "a1", 0);
            AddSprite(scene, "c", 9);
            AddSprite(scene, "b2", 5);
            AddSprite(scene, "low", -3);
            AddSprite(scene, "a2", 0);
            AddSprite(scene, "b3", 5);
        });
        host.Step();
        var list = new WorldDrawList();

        list.Refresh(host.Scene);

        Assert.Equal("low a1 a2 b1 b2 b3 c", Names(list));
    }

    [Fact]
    public void World_canvases_and_particles_take_their_place_among_sprites_and_screen_canvases_stay_out()
    {
        var host = EngineFixtures.NewHost(scene =>
        {
            AddSprite(scene, "floor", 0);
            // Order 1 would put this between floor (0) and smoke (2), so its absence below comes
            // from its screen space and not from its order.
            scene.CreateObject("screen").AddComponent(new EngineCanvas { Space = CanvasSpace.Screen, SortingOrder = 1 });
            scene.CreateObject("sign").AddComponent(new EngineCanvas { Space = CanvasSpace.World, SortingOrder = 3 });
            scene.CreateObject("smoke").AddComponent(new ParticleEffect { SortingOrder = 2 });
            AddSprite(scene, "lamp", 4);
        });
        host.Step();
        var list = new WorldDrawList();

        list.Refresh(host.Scene);

        Assert.Equal("floor smoke sign lamp", Names(list));
    }

    [Fact]
    public void A_changed_sorting_order_moves_the_sprite_and_ties_keep_creation_order()
    {
        SpriteRenderer first = null, second = null, third = null;
        var host = EngineFixtures.NewHost(scene =>
        {
            first = AddSprite(scene, "first", 0);
            second = AddSprite(scene, "second", 0);
            third = AddSprite(scene, "third", 0);
        });
        host.Step();
        var list = new WorldDrawList();
        list.Refresh(host.Scene);

        first.SortingOrder = 10;
        list.Refresh(host.Scene);
        Assert.Equal("second third first", Names(list));

        // Now first and third tie at 10. The list held third before first, yet first must lead
        // because it was created earlier.
        third.SortingOrder = 10;
        list.Refresh(host.Scene);
        Assert.Equal("second first third", Names(list));

        first.SortingOrder = 0;
        third.SortingOrder = 0;
        list.Refresh(host.Scene);
        Assert.Equal("first second third", Names(list));
    }

    [Fact]
    public void Objects_made_and_removed_during_play_join_and_leave_the_list()
    {
        var host = EngineFixtures.NewHost(scene => AddSprite(scene, "old", 1));
        host.Step();
        var list = new WorldDrawList();
        list.Refresh(host.Scene);

        var spawned = AddSprite(host.Scene, "new", 0);
        host.Step();
        list.Refresh(host.Scene);
        Assert.Equal("new old", Names(list));

        host.Scene.Remove(spawned.SceneObject);
        host.Step();
        list.Refresh(host.Scene);
        Assert.Equal("old", Names(list));
    }

    [Fact]
    public void Sorting_an_ordered_list_moves_nothing_and_allocates_nothing()
    {
        var host = EngineFixtures.NewHost(scene =>
        {
            for (int i = 0; i < 200; i++)
                AddSprite(scene, "s" + i, i % 7);
        });
        host.Step();
        var list = new WorldDrawList();
        list.Refresh(host.Scene);
        list.Refresh(host.Scene);

        // The counter covers the current thread only, and the two refreshes above keep the list's
        // initial growth out of the measurement.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
            list.Refresh(host.Scene);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Strictly below zero: 200 sprites share seven sorting orders, so Compare must also
        // separate sprites of equal order and never report a tie here.
        for (int i = 1; i < list.Items.Count; i++)
            Assert.True(DrawOrder.Compare(list.Items[i - 1], list.Items[i]) < 0);
    }
}
