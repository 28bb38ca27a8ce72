using KebabShop.Engine.Scenes;

namespace KebabShop.Engine.UI;

/// <summary>
/// A group setting for every widget below its object: an opacity, an interactable flag, whether it blocks pointer
/// hits, and whether groups further up are ignored.
/// </summary>
public sealed class DisplayGroup : Component
{
    private float _alpha = 1f;
    private bool _ignoreParentGroups;
    private bool _blocksPointer = true;

    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }
    public bool Interactable { get; set; } = true;
    public bool BlocksPointer
    {
        get => _blocksPointer;
        set
        {
            if (_blocksPointer == value) return;
            _blocksPointer = value;
            if (SceneObject is { MovesHitTarget: true }) Scene.UI.HitStateChanged();
        }
    }
    public bool IgnoreParentGroups
    {
        get => _ignoreParentGroups;
        set
        {
            if (_ignoreParentGroups == value) return;
            _ignoreParentGroups = value;
            if (SceneObject != null) Scene.UI.GroupsChanged(SceneObject);
        }
    }

    internal override void Attach()
    {
        SceneObject.DisplayGroup ??= this;
        Scene.UI.GroupsChanged(SceneObject);
    }

    /// <summary>Opacity 1, interactable, blocks pointer hits.</summary>
    public void Open()
    {
        Alpha = 1f;
        Interactable = true;
        BlocksPointer = true;
    }

    /// <summary>Opacity 0, not interactable, lets pointer hits through.</summary>
    public void Close()
    {
        Alpha = 0f;
        Interactable = false;
        BlocksPointer = false;
    }
}
