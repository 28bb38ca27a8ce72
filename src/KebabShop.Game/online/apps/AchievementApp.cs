/*
 * Pages through the achievement rows owned by the achievement controller, which are read afresh
 * through one property rather than copied here. Both page buttons work out a target page and hand
 * it to ShowPage, the one place that sets the current page, switches rows on or off and writes the
 * page label. Opening and closing only animate and leave the page alone, so the app reopens on the
 * page last viewed.
 */
using System.Globalization;
using KebabShop.Engine.UI;
using KebabShop.Game.Core;
using KebabShop.Game.Market;
using KebabShop.Game.UI;

namespace KebabShop.Game.Online.Apps;

/// <summary>
/// The achievements app: the achievement rows, a page of them at a time with next and previous (wrapping round);
/// opening runs every row's show animations, closing their hide animations.
/// </summary>
public sealed class AchievementApp : CustomBehaviour
{
    /// <summary>
    /// Must be at least 1, since the page count and each row's page are found by dividing by it.
    /// </summary>
    public int RowsPerPage = 8;
    public Button ButtonNextPage;
    public Button ButtonPreviousPage;
    public Text TextPage;
    public UIAnimation AnimButtonNextPage, AnimButtonPreviousPage, AnimTextPage;

    public int CurrentPage { get; private set; }

    private AchievementObject[] Rows => GameManager.AchievementController.AchievementObjects;

    /// <summary>
    /// Rounds up so that a partly filled last page counts: 17 rows at 8 a page give (17 + 7) / 8 =
    /// 3. No rows still give 1, which keeps the clamp in ShowPage valid.
    /// </summary>
    public int PageCount => Math.Max(1, (Rows.Length + RowsPerPage - 1) / RowsPerPage);

    public override void Initialize(GameManager gameManager)
    {
        // Has to come first: ShowPage below reaches the rows through GameManager.
        base.Initialize(gameManager);
        if (ButtonNextPage != null) ButtonNextPage.Clicked += ButtonNextPageClicked;
        if (ButtonPreviousPage != null) ButtonPreviousPage.Clicked += ButtonPreviousPageClicked;
        ShowPage(0);
    }

    public void Open()
    {
        // Refreshed before the animations start, so the rows come in with their current state.
        GameManager.AchievementController.RefreshRows();
        foreach (var row in Rows) row?.PlayAnimation();
        AnimButtonNextPage.Run(true);
        AnimButtonPreviousPage.Run(true);
        AnimTextPage.Run(true);
    }

    public void Close()
    {
        foreach (var row in Rows) row?.PlayReverseAnimation();
        AnimButtonNextPage.Run(false);
        AnimButtonPreviousPage.Run(false);
        AnimTextPage.Run(false);
    }

    public void ButtonNextPageClicked()
    {
        Audio?.PlayClip("defaultbutton");
        ShowPage(CurrentPage + 1 >= PageCount ? 0 : CurrentPage + 1);
    }

    public void ButtonPreviousPageClicked()
    {
        Audio?.PlayClip("defaultbutton");
        ShowPage(CurrentPage - 1 < 0 ? PageCount - 1 : CurrentPage - 1);
    }

    /// <summary>Shows the rows of one page only.</summary>
    public void ShowPage(int page)
    {
        CurrentPage = Math.Clamp(page, 0, PageCount - 1);
        var rows = Rows;
        // Whole-number division gives the row's page: with 8 a page, rows 0 to 7 are on page 0 and
        // row 8 starts page 1. An empty entry is skipped but still takes up a place.
        for (var i = 0; i < rows.Length; i++) rows[i]?.SceneObject.SetActive(i / RowsPerPage == CurrentPage);
        if (TextPage != null)
            TextPage.Content = (CurrentPage + 1).ToString(CultureInfo.InvariantCulture) + " / " + PageCount.ToString(CultureInfo.InvariantCulture);
    }
}
