using KebabShop.Game.Kitchen;

namespace KebabShop.Game.Play.Robot;

/// <summary>What the player's hand carries now: a portion, a sauce pot, a meat off the grill, a board or a packed bag.</summary>
public static class HandContents
{
    /// <summary>How many things are carried; with <paramref name="names"/>, which (for a fault's message).</summary>
    public static int Count(KitchenController kitchen, List<string> names = null)
    {
        var n = 0;
        void Add(Engine.Scenes.Component c)
        {
            n++;
            names?.Add(c.SceneObject.Name);
        }
        foreach (var s in kitchen.BreadBuckets) if (s.ItemInHand != null) Add(s);
        foreach (var s in kitchen.DonerBuckets) if (s.ItemInHand != null) Add(s);
        foreach (var s in kitchen.SaladBuckets) if (s.ItemInHand != null) Add(s);
        foreach (var s in kitchen.Fridges) if (s.ItemInHand != null) Add(s);
        foreach (var s in kitchen.Trays) if (s.ItemInHand != null) Add(s);
        foreach (var m in kitchen.SauceMachines) if (m.PotInHand != null) Add(m);
        foreach (var g in kitchen.Grills) if (g.CurrentMeat is { IsGone: false } meat && meat.SceneObject.Parent != g.SceneObject) Add(g);
        // a board counts as carried while the press under way began on it (hovering marks it held too)
        var pointer = kitchen.Scene.Pointer;
        foreach (var b in kitchen.Boards) if (pointer.IsHeld && pointer.PressTarget == b.SceneObject) Add(b);
        if (kitchen.BagMachine == null) return n;
        var bags = kitchen.BagMachine.BagsOut; // by index: an enumerator of the read-only list would be made every frame
        for (var i = 0; i < bags.Count; i++) Add(bags[i]);
        return n;
    }
}
