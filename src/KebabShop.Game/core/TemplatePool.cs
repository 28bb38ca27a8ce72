using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Core;

/// <summary>
/// Objects of one template kept for use again, so that a day's events (a bag packed, a money figure, a receipt)
/// make no new objects: one whose work is done is given back and parked (made inactive) instead of removed, and the
/// next one needed is taken from the parked ones. The scene's build fills the pool last, after every other object, so
/// its objects step and draw after those, as objects made during play do, and the scene is as large at every day's
/// start. At most <see cref="Capacity"/> are parked: one given back beyond them is removed, and one taken while none
/// is parked is made from the template. Objects taken under a parent of the caller's are parked apart, under an object
/// of the pool's own, so that what a parent holds does not depend on what was used there before.
/// </summary>
public sealed class TemplatePool<T> where T : Component
{
    private readonly Queue<T> _parked; // the longest parked is taken first: one just given back is not met again at once
    private readonly bool _parkApart;
    private SceneObject _parking;

    /// <param name="parkApart">True when objects are taken under parents of the caller's (parked apart, see above).</param>
    /// <param name="home">The one parent the objects are always taken under, made and parked there (a grill's puffs).</param>
    public TemplatePool(ObjectTemplate template, int capacity, bool parkApart = false, SceneObject home = null)
    {
        Template = template;
        Capacity = capacity;
        _parkApart = parkApart;
        _parking = home;
        _parked = new Queue<T>(capacity);
    }

    public ObjectTemplate Template { get; }
    public int Capacity { get; }
    public int ParkedCount => _parked.Count;

    /// <summary>Makes objects until <see cref="Capacity"/> are parked.</summary>
    public void Fill(Engine.Scenes.Scene scene)
    {
        while (_parked.Count < Capacity)
        {
            var o = scene.Instantiate(Template, Parking(scene));
            o.SetActive(false);
            _parked.Enqueue(o.GetComponent<T>());
        }
    }

    /// <summary>
    /// A parked object made active again under <paramref name="parent"/> (one of the scene's roots when null), or a
    /// new one. The caller sets it up as for a new one: a parked object keeps what its last use left.
    /// </summary>
    public T Take(Engine.Scenes.Scene scene, SceneObject parent = null)
    {
        while (_parked.Count > 0)
        {
            var item = _parked.Dequeue();
            var o = item.SceneObject;
            if (o.IsRemoved) continue;
            if (parent != null && o.Parent != parent) o.SetParent(parent);
            o.SetActive(true);
            return item;
        }
        return scene.Instantiate(Template, parent).GetComponent<T>();
    }

    /// <summary>Parks an object whose work is done (once, however often it is given back), or removes it when the pool is full.</summary>
    public void Give(T item)
    {
        var o = item.SceneObject;
        if (o.IsRemoved || !o.ActiveSelf) return;
        if (_parked.Count >= Capacity)
        {
            o.Scene.Remove(o);
            return;
        }
        o.SetActive(false);
        var parking = Parking(o.Scene);
        if (parking != null && o.Parent != parking) o.SetParent(parking);
        _parked.Enqueue(item);
    }

    private SceneObject Parking(Engine.Scenes.Scene scene) =>
        !_parkApart ? _parking : _parking is { IsRemoved: false } ? _parking : _parking = scene.CreateObject("Parked " + Template.Name);
}
