using KebabShop.Engine.Physics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.UI;

namespace KebabShop.Game.Views;

/// <summary>
/// One of the four views of the shop: the display groups, sprites, hit areas, widget animations and texts of its
/// listed objects are switched on and off together.
/// </summary>
public sealed class View : CustomBehaviour
{
    public string Id = "";
    public SceneObject[] AllChildrens = Array.Empty<SceneObject>();

    private readonly List<DisplayGroup> _displayGroups = new();
    private readonly List<SpriteRenderer> _spriteRenderers = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly List<UIAnimation> _animations = new();
    private readonly List<Text> _texts = new();
    private bool _isGathered;

    /// <summary>The view's last switch state.</summary>
    public bool IsActive { get; set; }

    /// <summary>Gathers the first component of each kind on every listed object (not their children), then switches off.</summary>
    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        if (!_isGathered)
        {
            _isGathered = true;
            foreach (var o in AllChildrens)
            {
                if (o == null) continue;
                AddFirst(o, _displayGroups);
                AddFirst(o, _spriteRenderers);
                AddFirst(o, _colliders);
                AddFirst(o, _animations);
                AddFirst(o, _texts);
            }
        }
        SetActive(false);
    }

    private static void AddFirst<T>(SceneObject o, List<T> list) where T : class
    {
        var component = o.GetComponent<T>();
        if (component != null) list.Add(component);
    }

    public void SetActive(bool on)
    {
        for (var i = 0; i < _displayGroups.Count; i++)
        {
            var group = _displayGroups[i];
            group.Interactable = on;
            group.BlocksPointer = on;
            group.IgnoreParentGroups = on;
            group.Alpha = on ? 1f : 0f;
        }
        for (var i = 0; i < _spriteRenderers.Count; i++) _spriteRenderers[i].Enabled = on;
        for (var i = 0; i < _colliders.Count; i++) _colliders[i].Enabled = on;
        for (var i = 0; i < _animations.Count; i++) _animations[i].Enabled = on;
        for (var i = 0; i < _texts.Count; i++) _texts[i].Enabled = on;
        IsActive = on;
    }

    /// <summary>Switches the view's whole object, as the shop front is switched after set-up; the state follows.</summary>
    public void SetObjectActive(bool on)
    {
        SceneObject.SetActive(on);
        IsActive = on;
    }
}
