/*
 * Exercises the desktop host's font, texture, audio, clipboard and quit services on one screen.
 * Start builds the font atlas and everything that draws with it, Step reacts to the buttons and
 * the Escape key, and Draw lays the parts out at fixed canvas positions. Start has to run before
 * the other two, and neither may run after Stop, which disposes the font.
 */
using System.Diagnostics;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// A screen showing the host's services until the engine's scene is plugged in: the shop's name
/// in the seven languages, wrapped and aligned text, a painted picture, buttons that copy to the
/// clipboard (with a click sound) and quit, a music loop and the software pointer.
/// </summary>
public sealed class DemoGame : IHostedGame
{
    /// <summary>
    /// The order sets the rows on the screen, and the first entry's text is what the copy button
    /// puts on the clipboard.
    /// </summary>
    private static readonly (string Language, string Text)[] Names =
    [
        ("English", "Kebab Shop — fresh, hot and to go"),
        ("Français", "Kebaberie — très épicé, garçon, à emporter"),
        ("Türkçe", "Dönerci İşletmesi — sığır, çöp şiş, üç dürüm"),
        ("Русский", "Шаурмичная — горячая шаурма с собой"),
        ("Deutsch", "Dönerladen — große Portion, scharfe Soße für dich"),
        ("中文", "烤肉店 — 欢迎光临，新鲜出炉"),
        ("Português", "Lanchonete de Kebab — pão, limões e maçã"),
    ];

    private const string Paragraph =
        "Lines wrap to the width of their box and align left, centre or right, top, middle or bottom. " +
        "Uzun bir satır kutunun genişliğine göre bölünür. 长句子会按照方框的宽度自动换行，标点不会出现在行首。";

    private const string CopyLabel = "Copy the shop's name";
    private const string CopiedLabel = "Copied to the clipboard!";

    private readonly object pictureKey = new();
    private readonly object pointerKey = new();
    private readonly List<TextBlock> languageLabels = [];
    private readonly List<TextBlock> languageTexts = [];
    private readonly TextBlock[] alignedTexts = new TextBlock[3];
    private readonly Utf8Text footer = new("F11: full screen · Esc: quit");

    private HostServices services;
    private FontAtlas font;
    private TextBlock title;
    private DemoButton copyButton, quitButton;
    private SoundPlayback click;
    private MusicPlayback music;
    private Texture2D picture;
    /// <summary>
    /// Seconds left for the "copied" label; zero or less means the normal label is showing.
    /// </summary>
    private float copiedFor;

    public void Start(HostServices host)
    {
        services = host;
        // The atlas is built once from the characters gathered here. Text that appears only later,
        // such as CopiedLabel, must be added too, and so must any new string drawn with this font.
        var codepoints = new CodepointSet().AddText(Paragraph).AddText(CopyLabel).AddText(CopiedLabel)
            .AddText(footer.Text).AddText("Quit").AddText("Kebab Shop · the desktop host");
        foreach (var (language, text) in Names)
            codepoints.AddText(language).AddText(text);

        // The time printed covers loading the font files as well as building the atlas.
        var watch = Stopwatch.StartNew();
        font = FontAtlas.Build(GameFonts.Load(GameFonts.FallbackOrder), 48, codepoints);
        Console.WriteLine($"font atlas: {font.GlyphCount} glyphs, {font.AtlasWidth}x{font.AtlasHeight}, built in {watch.Elapsed.TotalMilliseconds:0.0} ms");
        // Missing glyphs are only listed on the console; the screen still starts.
        if (font.MissingCodepoints.Count > 0)
            Console.WriteLine($"font atlas: no glyph for {string.Join(" ", font.MissingCodepoints.Select(c => $"U+{c:X4}"))}");

        title = new TextBlock { Font = font, Size = 64, Vertical = VerticalAlignment.Middle, Color = new Color(90, 35, 10, 255) };
        title.SetText("Kebab Shop · the desktop host");
        foreach (var (language, text) in Names)
        {
            var label = new TextBlock { Font = font, Size = 30, Color = new Color(120, 80, 50, 255), Horizontal = HorizontalAlignment.Right };
            label.SetText(language);
            languageLabels.Add(label);
            var line = new TextBlock { Font = font, Size = 40, Color = new Color(40, 30, 25, 255), Wrap = false };
            line.SetText(text);
            languageTexts.Add(line);
        }
        var alignments = new[] { HorizontalAlignment.Left, HorizontalAlignment.Centre, HorizontalAlignment.Right };
        var verticals = new[] { VerticalAlignment.Top, VerticalAlignment.Middle, VerticalAlignment.Bottom };
        // The index picks one of each: left with top, centre with middle, right with bottom.
        for (int i = 0; i < alignedTexts.Length; i++)
        {
            alignedTexts[i] = new TextBlock { Font = font, Size = 26, LineGap = 4, Color = new Color(40, 30, 25, 255), Horizontal = alignments[i], Vertical = verticals[i] };
            alignedTexts[i].SetText(Paragraph);
        }

        const int pictureSize = 360;
        picture = host.Textures.Upload(pictureKey, DemoPictures.Skewer(pictureSize), pictureSize, pictureSize);
        host.Pointer.SetPicture(host.Textures.Upload(pointerKey, DemoPictures.Arrow(24, 36), 24, 36));

        copyButton = new DemoButton(new Rectangle(1380, 620, 440, 96), font, CopyLabel);
        quitButton = new DemoButton(new Rectangle(1380, 740, 440, 96), font, "Quit");

        // Without a sound device both playbacks are silent, so no check is needed here or in Step.
        click = host.Audio.CreateSound(DemoSounds.Click());
        music = host.Audio.CreateLoop(DemoSounds.Loop());
        music.Volume = 0.5f;
        music.Play();
    }

    public void Step(float deltaTime, PointerState pointer, KeyState keys)
    {
        if (copyButton.Step(pointer))
        {
            click.Play();
            services.Clipboard.SetText(Names[0].Text);
            copyButton.SetText(CopiedLabel);
            // Another click within the two seconds starts the time again.
            copiedFor = 2f;
        }
        // Counts down only while time is left, so the label is reset once, on the step that
        // reaches zero. The step of the click counts too: with steps of 0.5 s the value goes 1.5,
        // 1, 0.5, 0 and the label returns on the third step after the click.
        if (copiedFor > 0f && (copiedFor -= deltaTime) <= 0f)
            copyButton.SetText(CopyLabel);

        // The button is stepped before the key is tested. The other way round, || would skip its
        // Step when Escape is pressed and it would miss that frame's pointer.
        if (quitButton.Step(pointer) || keys.WasPressed(KeyboardKey.Escape))
            services.Quit.RequestQuit();
    }

    public void Draw(DrawContext context)
    {
        Raylib.ClearBackground(new Color(250, 240, 222, 255));
        Raylib.DrawRectangle(0, 0, context.CanvasWidth, 130, new Color(240, 200, 150, 255));
        title.Draw(80, 0, 1760, 130);

        for (int i = 0; i < languageTexts.Count; i++)
        {
            // Seven rows, 70 apart, start at 170; the last is at 590 and ends at 646, above the
            // boxes at 680.
            float y = 170 + i * 70;
            // The name's right edge is at 260, which leaves a gap of 30 before the text.
            languageLabels[i].Draw(60, y + 6, 200, 40);
            languageTexts[i].Draw(290, y, 1000, 56);
        }

        for (int i = 0; i < alignedTexts.Length; i++)
        {
            // The boxes start at 80, 500 and 920. The last ends at 1310, left of the buttons at
            // 1380, and the text keeps 10 pixels clear on each side.
            float x = 80 + i * 420;
            Raylib.DrawRectangleLinesEx(new Rectangle(x, 680, 390, 300), 2f, new Color(200, 160, 120, 255));
            alignedTexts[i].Draw(x + 10, 690, 370, 280);
        }

        Raylib.DrawTexture(picture, 1420, 190, Color.White);
        copyButton.Draw();
        quitButton.Draw();
        footer.Draw(font.Font, new System.Numerics.Vector2(1380, 1010), 28, 0, new Color(120, 80, 50, 255));
    }

    public void Stop()
    {
        // The null check lets Stop run before Start or twice. Only the font is released here; the
        // textures and playbacks were made through the host's services.
        font?.Dispose();
        font = null;
    }
}
