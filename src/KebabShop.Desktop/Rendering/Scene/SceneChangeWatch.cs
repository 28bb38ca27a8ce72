using KebabShop.Engine.Scenes;

namespace KebabShop.Desktop;

/// <summary>
/// Tells when a scene's objects or started components may have changed since the last look:
/// its hierarchy version moved, or its component list grew or shrank.
/// </summary>
public struct SceneChangeWatch
{
    private int version;
    private int componentCount;
    private bool looked;

    public bool Changed(Scene scene)
    {
        int count = scene.Components.Count;
        if (looked && scene.HierarchyVersion == version && count == componentCount)
            return false;
        looked = true;
        version = scene.HierarchyVersion;
        componentCount = count;
        return true;
    }
}
