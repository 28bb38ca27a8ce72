using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;

namespace KebabShop.Game.UI;

/// <summary>
/// Which of two interface objects the player sees on top: screen canvases over world ones, a higher canvas
/// sorting order over a lower one, and within one canvas the later child (and its descendants) over the earlier.
/// </summary>
public static class DrawOrder
{
    /// <summary>Negative when <paramref name="a"/> lies under <paramref name="b"/>, positive when over it.</summary>
    public static int Compare(SceneObject a, SceneObject b)
    {
        var ca = a.GetComponentInParent<Canvas>();
        var cb = b.GetComponentInParent<Canvas>();
        if (ca != cb)
        {
            if (ca == null || cb == null) return ca == null ? -1 : 1;
            if (ca.Space != cb.Space) return ca.Space == CanvasSpace.World ? -1 : 1;
            if (ca.SortingOrder != cb.SortingOrder) return ca.SortingOrder.CompareTo(cb.SortingOrder);
            return ca.CreationIndex.CompareTo(cb.CreationIndex);
        }
        var pa = PathOf(a);
        var pb = PathOf(b);
        for (var i = 0; i < pa.Count && i < pb.Count; i++)
            if (pa[i] != pb[i]) return pa[i].CompareTo(pb[i]);
        return pa.Count.CompareTo(pb.Count); // a descendant is drawn after its ancestor
    }

    // Sibling indices from the root down to the object.
    private static List<int> PathOf(SceneObject o)
    {
        var path = new List<int>();
        for (var x = o; x.Parent != null; x = x.Parent)
        {
            var siblings = x.Parent.Children;
            for (var i = 0; i < siblings.Count; i++)
                if (siblings[i] == x)
                {
                    path.Add(i);
                    break;
                }
        }
        path.Reverse();
        return path;
    }
}
