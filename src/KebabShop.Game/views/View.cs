using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;

namespace KebabShop.Game.Views;

/// <summary>One of the four views of the shop: the objects that belong to it are switched on and off together.</summary>
public sealed class View : CustomBehaviour
{
    public string Id = "";
    public SceneObject[] AllChildrens = Array.Empty<SceneObject>();

    public bool IsActive { get; set; }
}
