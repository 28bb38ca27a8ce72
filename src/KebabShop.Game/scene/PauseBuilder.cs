/*
 * Builds the pause dialog and the object that ties it to the Escape key and to window focus. Build
 * makes the dialog's four buttons, adds a pause button to the HUD if there is one, and then gives
 * the same PausePanel to EscapeOrder and FocusPause. EscapeEntries turns the dialogs it finds into
 * entries holding a root, an open test and a close action. The list is taken once, so a dialog
 * created later has no entry.
 */
using System.Numerics;
using KebabShop.Engine.UI;
using KebabShop.Game.Ads;
using KebabShop.Game.Core;
using KebabShop.Game.Kitchen;
using KebabShop.Game.Market;
using KebabShop.Game.Online;
using KebabShop.Game.Rewards;
using KebabShop.Game.UI;
using KebabShop.Game.UI.Screens;

namespace KebabShop.Game.Scene;

/// <summary>
/// The pause dialog, over every other panel, with the one Escape order of the game's dialogs and the pause on
/// leaving the window. Built after every other builder, so it knows every dialog.
/// </summary>
public static class PauseBuilder
{
    public static void Build(SceneContext ctx)
    {
        var pause = ctx.Dialog(new PausePanel(), "PausePanel", UIPanels.PausePanel, new Vector2(720, 760), "Paused", out var card);
        // The buttons are assigned to the panel's fields by position further down, so a row that
        // is moved or inserted here needs the same change in both tuple assignments.
        var rows = new (string Name, string Colour, string Icon, string Key)[]
        {
            ("ButtonResume", "green", "play", "Resume"), ("ButtonSettings", "orange", "gear", "Settings"),
            ("ButtonHowToPlay", "purple", "book", "How to Play"), ("ButtonShopFront", "blue", "home", "Back to Shop Front"),
        };
        var buttons = new Button[rows.Length];
        var anims = new UIAnimation[rows.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            // The buttons stand at 190, 50, -90 and -230. With a height of 122 that leaves 18
            // units between them, and the last one ends at -291, above the card's lower edge at
            // -380.
            buttons[i] = ctx.LabelledButton(card, rows[i].Name, rows[i].Colour, rows[i].Icon, rows[i].Key, new Vector2(0, 190 - i * 140f), new Vector2(560, 122), 40f);
            anims[i] = ctx.Grow(buttons[i].SceneObject);
        }
        (pause.ButtonResume, pause.ButtonSettings, pause.ButtonHowToPlay, pause.ButtonShopFront) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        (pause.AnimButtonResume, pause.AnimButtonSettings, pause.AnimButtonHowToPlay, pause.AnimButtonShopFront) = (anims[0], anims[1], anims[2], anims[3]);

        // the pause by the pointer, beside the HUD's menu button: nothing Escape does is for the keyboard only
        var hud = ctx.Panels.OfType<HUDPanel>().FirstOrDefault();
        // Without a HUD panel no pointer button is made and ButtonPauseDay is left unset; the rest
        // of the dialog is still built.
        if (hud != null)
        {
            pause.ButtonPauseDay = ctx.RoundButton(hud.SceneObject, "ButtonPause", "purple", "pause", new Vector2(-705, -466), 100);
            pause.ButtonPauseDay.Clicked += () => pause.PauseDay();
        }

        var keys = ctx.Scene.CreateObject("Keys And Focus");
        // The entries are copied to an array here, after the pause panel exists, because both
        // components on this object need a reference to it.
        pause.EscapeOrder = keys.AddComponent(new EscapeOrder { Pause = pause, Entries = EscapeEntries(ctx).ToArray() });
        pause.FocusPause = keys.AddComponent(new FocusPause { Pause = pause });
    }

    /// <summary>Every dialog Escape closes, each closed by its own close, back, no or okay button.</summary>
    private static List<EscapeOrder.Entry> EscapeEntries(SceneContext ctx)
    {
        var entries = new List<EscapeOrder.Entry>();
        // IsOpen is a function, not a value, so the panel's state is read at each call instead of
        // being fixed while the scene is built.
        void Add(UIPanel panel, Action close) =>
            entries.Add(new EscapeOrder.Entry { Root = panel.SceneObject, IsOpen = () => panel.IsOpen, Close = close });
        foreach (var panel in ctx.Panels)
        {
            // Panels without a case, such as the HUD, get no entry. A new dialog that Escape
            // should close needs its own case, naming the method that closes it properly.
            switch (panel)
            {
                case PausePanel p: Add(p, p.ButtonResumeClicked); break;
                case MainMenuPanel p: Add(p, p.ButtonResumeClicked); break;
                case SettingsPanel p: Add(p, p.ButtonOkayClicked); break;
                case LanguagePanel p: Add(p, p.ButtonOkayClicked); break;
                case HowToPlayPanel p: Add(p, p.ButtonCloseClicked); break;
                case CautionPanel p: Add(p, p.ButtonNoClicked); break;
                case ReceiptPanel p: Add(p, p.ButtonOkayClicked); break;
                case MiniPadPanel p: Add(p, p.CloseTablet); break;
                case MarketPanel p: Add(p, p.ButtonGoBackClicked); break;
                case OfferPanel p: Add(p, p.ButtonNotNowClicked); break;
                case BoardDetailsPanel p: Add(p, p.ButtonOkayClicked); break;
                case SpecialEventsPanel p: Add(p, p.OnButtonCancelClicked); break;
            }
        }
        // The gift dialog is not a screen manager panel, so it is looked up by the object name
        // RewardsBuilder gives it. If that name changes, the lookup yields null and the entry is
        // silently left out.
        var gifts = ctx.Scene.Find("DailyGiftDialog")?.GetComponent<DailyGiftDialog>();
        if (gifts != null)
            entries.Add(new EscapeOrder.Entry { Root = gifts.SceneObject, IsOpen = () => gifts.IsOpen, Close = gifts.ButtonCloseClicked });
        // The advert is looked up by name in the same way, but counts as open while it is playing.
        var advert = ctx.Scene.Find("HouseAdvert")?.GetComponent<HouseAdvert>();
        if (advert != null)
            entries.Add(new EscapeOrder.Entry { Root = advert.SceneObject, IsOpen = () => advert.IsPlaying, Close = advert.ButtonCloseClicked });
        return entries;
    }
}
