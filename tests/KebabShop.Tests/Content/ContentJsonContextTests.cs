/*
 * Checks that ContentJson.Parse refuses a type its context does not list: even valid JSON ends in
 * NotSupportedException, with the type's name in the message.
 */
using KebabShop.Game.Content;

namespace KebabShop.Tests.Content;

public class ContentJsonContextTests
{
    private sealed class UnlistedRecord { public int Count { get; set; } }

    [Fact]
    public void AContentTypeLeftOutOfTheContextStopsWithAnErrorNamingIt()
    {
        var e = Assert.Throws<NotSupportedException>(() => ContentJson.Parse<UnlistedRecord>("x.json", "{\"Count\":1}"));
        Assert.Contains(nameof(UnlistedRecord), e.Message);
    }
}
