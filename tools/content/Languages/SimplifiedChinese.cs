/*
 * Supplies the Chinese texts, the simplest case of a Language: names do not inflect, so Meals has
 * no gender tags and Form returns the name unchanged. The sentence limit is lowered from the
 * default 70.
 */
namespace KebabShop.Tools.Content;

/// <summary>Simplified Chinese: {name} only; no spaces around the joiners, sentences of at most 30 characters.</summary>
public sealed class SimplifiedChinese : Language
{
    public override string Code => "SimplifiedChinese";
    public override int MaxSentenceLength => 30;

    public override string[] Ingredients =>
    [
        "皮塔饼", "卷饼皮", "番茄", "生菜", "洋葱", "番茄酱", "蛋黄酱", "羊肉串", "鸡肉串", "阿达纳烤肉串", "土耳其肉丸",
        "鸡肉旋转烤肉", "牛肉旋转烤肉", "汽水", "矿泉水",
    ];

    public override string LunchMenu => "午餐套餐";

    public override string[] Meals =>
    [
        "鸡肉烤肉皮塔饼", "鸡肉烤肉盘", "鸡肉烤肉卷饼", "牛肉烤肉皮塔饼", "牛肉烤肉卷饼", "牛肉烤肉盘", "双拼烤肉皮塔饼",
        "双拼烤肉卷饼", "鸡肉串皮塔饼", "鸡肉串卷饼", "羊肉串皮塔饼", "羊肉串卷饼", "肉丸皮塔饼", "肉丸卷饼",
        "阿达纳皮塔饼", "阿达纳卷饼", "混合烤串拼盘", "肉丸盘", "烧烤大师皮塔饼", "本店招牌卷饼",
    ];

    public override string[] Words =>
        ["天数", "最多", "分钟", "生效中", "已激活", "立即购买", "线上订单率", "店内客流率", "店内客流", "特别活动"];

    public override string[] Joiners => ["和", "不用了，谢谢。", "，谢谢。"];

    /// <summary>
    /// The minutes pattern has no "one:" or "other:" part, because the noun is the same for any
    /// number.
    /// </summary>
    public override string[] Patterns =>
        ["第{0}天", "最多{0}", "{0}分钟", "买下{0}吧！", "+{0}%", "再来{0}，谢谢。", "、", "."];

    public override string[] Extras =>
        ["一瓶汽水", "一瓶矿泉水", "番茄酱", "蛋黄酱", "番茄", "生菜", "洋葱"];

    /// <summary>
    /// Tokens such as "a" or "un" give null here, so templates write measure words like "一份"
    /// themselves.
    /// </summary>
    public override string Form(string token, Dish dish) => token == "name" ? dish.Name : null;
}
