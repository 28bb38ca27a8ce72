using KebabShop.Game.Audio;

namespace KebabShop.Game.Sounds;

/// <summary>One entry of content/clips.json: a clip name the game plays, its channel, flags and recipe.</summary>
public sealed class ClipDefinition
{
    public string ClipName;
    public ClipStyle ClipStyle;
    public bool Loop;
    public bool PlayOnAwake;
    public string Recipe;

    public override string ToString() => ClipName;
}
