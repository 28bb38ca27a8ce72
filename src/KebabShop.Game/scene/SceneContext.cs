using System.Numerics;
using KebabShop.Engine.Mathematics;
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using KebabShop.Game.Art;
using KebabShop.Game.Core;
using KebabShop.Game.Localisation;
using KebabShop.Game.UI;

namespace KebabShop.Game.Scene;

/// <summary>
/// What the subsystem builders share while the scene is made: the scene, the controllers (not yet initialized),
/// content, pictures, fonts, the screen canvas, and the lists that end up in the screen manager, the animation
/// manager and the language controller. Each subsystem keeps its own extra fields in its own partial file.
/// </summary>
public sealed partial class SceneContext
{
    public SceneContext(Engine.Scenes.Scene scene, GameContent content, ArtLibrary art, StaticTexts texts)
    {
        Scene = scene;
        Content = content;
        Art = art;
        Texts = texts;
    }

    public Engine.Scenes.Scene Scene { get; }
    public GameContent Content { get; }
    public ArtLibrary Art { get; }
    public StaticTexts Texts { get; }
    public GameManager Manager { get; set; }

    /// <summary>Where builders note the time their parts took, when a benchmark asks; null otherwise.</summary>
    public BuildTimes Times { get; init; }

    /// <summary>The screen canvas (1920×1080 reference pixels, centre at the origin) that holds every panel.</summary>
    public SceneObject ScreenCanvas { get; set; }

    public FontAsset FontDefault { get; } = new("default", GameFonts.Latin, GameFonts.Symbols);
    public FontAsset FontRussian { get; } = new("russian", GameFonts.Latin, GameFonts.Symbols);
    public FontAsset FontChinese { get; } = new("chinese", GameFonts.ChineseOrder);

    /// <summary>Panels in the order the screen manager initializes them.</summary>
    public List<UIPanel> Panels { get; } = new();

    /// <summary>Stand-alone interface animations the animation manager initializes.</summary>
    public List<UIAnimation> Animations { get; } = new();

    /// <summary>Static texts and their translations, for the language controller.</summary>
    public List<Words> StaticWords { get; } = new();

    /// <summary>Every text made, for the font controller.</summary>
    public List<Text> AllTexts { get; } = new();

    private readonly Dictionary<Views.View, List<SceneObject>> _viewMembers = new();

    /// <summary>
    /// Lists an object as belonging to a view: its first sprite, collider, display group, interface animation and
    /// text are switched with the view. Only the listed object itself is examined, not its children.
    /// </summary>
    public void AddToView(Views.View view, SceneObject o)
    {
        if (!_viewMembers.TryGetValue(view, out var list)) _viewMembers[view] = list = new List<SceneObject>();
        if (!list.Contains(o)) list.Add(o);
    }

    /// <summary>Lists an object and all its descendants as belonging to a view.</summary>
    public void AddToViewRecursive(Views.View view, SceneObject o)
    {
        AddToView(view, o);
        foreach (var c in o.Children) AddToViewRecursive(view, c);
    }

    public SceneObject Object(string name, SceneObject parent, Vector2 position, float z = 0f)
    {
        var o = Scene.CreateObject(name, parent);
        o.Transform.LocalPosition = new Vector3(position, z);
        return o;
    }

    /// <summary>A scene sprite from the art library at a local position (world units) and sorting order.</summary>
    public SpriteRenderer Sprite(SceneObject parent, string name, string art, Vector2 position, int sortingOrder, float scale = 1f)
    {
        var o = Object(name, parent, position);
        o.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return o.AddComponent(new SpriteRenderer { Sprite = art == null ? null : Art[art], SortingOrder = sortingOrder });
    }

    /// <summary>An interface object with a rectangle (reference pixels, relative to the parent's centre).</summary>
    public SceneObject Widget(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var o = Object(name, parent, position);
        o.Transform.Size = size;
        return o;
    }

    public Image Image(SceneObject parent, string name, string art, Vector2 position, Vector2 size, Color? color = null, ImageType type = ImageType.Simple)
    {
        var sprite = art == null ? null : Art[art];
        var o = Widget(parent, name, position, size);
        return o.AddComponent(new Image
        {
            Sprite = sprite,
            Color = color ?? Color.White,
            Type = sprite != null && sprite.IsSliced && type == ImageType.Simple ? ImageType.Sliced : type,
        });
    }

    /// <summary>A text that code writes (numbers, composed texts); it follows the language's font.</summary>
    public Text Text(SceneObject parent, string name, string content, Vector2 position, Vector2 size, float fontSize,
        Color? color = null, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var o = Widget(parent, name, position, size);
        var text = o.AddComponent(new Text
        {
            Content = content ?? "", Font = FontDefault, FontSize = fontSize, Color = color ?? Color.White, Alignment = alignment,
        });
        AllTexts.Add(text);
        return text;
    }

    /// <summary>
    /// A text in one script whatever the player's language (a language's own name in the language list): it keeps the
    /// font given here, which the language's font switch leaves alone.
    /// </summary>
    public Text OwnScriptText(SceneObject parent, string name, string content, FontAsset font, Vector2 position, Vector2 size,
        float fontSize, Color? color = null, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = Text(parent, name, content, position, size, fontSize, color, alignment);
        AllTexts.Remove(text);
        text.Font = font;
        font.Require(content);
        return text;
    }

    /// <summary>A static text shown in the player's language: its key comes from content/static/.</summary>
    public Text StaticText(SceneObject parent, string name, string key, Vector2 position, Vector2 size, float fontSize,
        Color? color = null, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = Text(parent, name, Texts.Get(key), position, size, fontSize, color, alignment);
        StaticWords.Add(new Words { TextBase = text, BaseWord = text.Content, CurrentWord = text.Content, Languages = Texts.Translations(key) });
        return text;
    }

    /// <summary>
    /// A text that shows the name of a menu item in the player's language, read from the same table as the menu and
    /// the receipts (content/words.json), so a station's label and the receipt never name one thing twice.
    /// </summary>
    public Text MenuNameText(SceneObject parent, string name, Customers.MealMenus item, Vector2 position, Vector2 size, float fontSize,
        Color? color = null, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var key = item.ToString();
        LanguageWord[] names = null;
        foreach (var entry in Content.Words)
            if (string.Equals(entry.BaseWord, key, StringComparison.OrdinalIgnoreCase)) names = entry.Languages;
        if (names == null) throw new KeyNotFoundException($"no menu name for {key} in content/words.json");
        var english = Array.Find(names, n => n.LanguageCode == LanguageCode.English).Word ?? key;
        var text = Text(parent, name, english, position, size, fontSize, color, alignment);
        StaticWords.Add(new Words { TextBase = text, BaseWord = english, CurrentWord = english, Languages = names });
        return text;
    }

    /// <summary>A button with a picture and, when a key is given, a static label.</summary>
    public Button Button(SceneObject parent, string name, string art, Vector2 position, Vector2 size, string labelKey = null,
        float fontSize = 40f, Color? labelColor = null)
    {
        var image = Image(parent, name, art, position, size);
        var button = image.SceneObject.AddComponent(new Button());
        if (labelKey != null) StaticText(image.SceneObject, "Label", labelKey, Vector2.Zero, size, fontSize, labelColor);
        return button;
    }

    /// <summary>Hands the collected lists to their owners and gives the fonts every character the texts use.</summary>
    private readonly List<Action<Engine.Scenes.Scene>> _poolFills = new();

    /// <summary>A pool of a template's objects, filled once the rest of the scene is built (<see cref="FillPools"/>).</summary>
    internal TemplatePool<T> Pool<T>(ObjectTemplate template, int capacity, bool parkApart = false, SceneObject home = null) where T : Component
    {
        var pool = new TemplatePool<T>(template, capacity, parkApart, home);
        _poolFills.Add(pool.Fill);
        return pool;
    }

    /// <summary>Makes the pools' objects: after every other object, the composition root included.</summary>
    internal void FillPools()
    {
        foreach (var fill in _poolFills) fill(Scene);
    }

    internal void Finish()
    {
        foreach (var (view, members) in _viewMembers)
        {
            var all = new List<SceneObject>(view.AllChildrens);
            foreach (var m in members) if (!all.Contains(m)) all.Add(m);
            view.AllChildrens = all.ToArray();
        }
        Manager.UIManager.UIPanels = Panels.ToArray();
        Manager.AnimationManager.UIAnimations = Animations.ToArray();
        Manager.LanguageController.Words = StaticWords.ToArray();
        var fonts = Manager.FontController;
        fonts.FontDefault = FontDefault;
        fonts.FontRussian = FontRussian;
        fonts.FontChinese = FontChinese;
        fonts.AllTexts.AddRange(AllTexts);
        foreach (var t in Texts.AllTexts()) RequireEverywhere(t);
        foreach (var w in Content.Words)
            foreach (var l in w.Languages) RequireEverywhere(l.Word);
        foreach (var p in Content.Patterns)
            foreach (var l in p.Languages) RequireEverywhere(l.Word);
        foreach (var t in Content.ConversationTexts) RequireEverywhere(t);
        foreach (var t in AllTexts) RequireEverywhere(t.Content);
    }

    private void RequireEverywhere(string text)
    {
        FontDefault.Require(text, NotChinese);
        FontRussian.Require(text, NotChinese);
        FontChinese.Require(text);
    }

    // Chinese characters, their punctuation and full-width forms are baked only into the Chinese font.
    private static readonly Predicate<int> NotChinese = cp => !(cp is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF);
}
