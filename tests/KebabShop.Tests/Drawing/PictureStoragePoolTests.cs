/*
 * Checks how PictureStoragePool reuses returned pixel arrays: which kept array a rent gets, and
 * when a return is dropped because the byte bound would be passed.
 */
using KebabShop.Engine.Drawing;

namespace KebabShop.Tests.Drawing;

public class PictureStoragePoolTests
{
    [Fact]
    public void ARentGetsTheSmallestKeptPictureThatFitsElseANewOneOfExactlyItsSize()
    {
        var pool = new PictureStoragePool(1 << 20);
        var small = new System.Numerics.Vector4[100];
        var large = new System.Numerics.Vector4[400];
        // The larger one goes back first, so handing out the oldest return would give the wrong
        // array.
        pool.Return(large);
        pool.Return(small);

        Assert.Same(small, pool.Rent(80));
        Assert.Same(large, pool.Rent(80));   // the small one is lent out
        var fresh = pool.Rent(500);          // nothing kept fits
        Assert.Equal(500, fresh.Length);
        Assert.Equal(0, pool.KeptBytes);
    }

    [Fact]
    public void PicturesBeyondTheBoundAreNotKept()
    {
        var pool = new PictureStoragePool(16 * 1000); // room for 1,000 pixels
        var first = pool.Rent(600);
        var second = pool.Rent(600);
        pool.Return(first);
        // One array takes 9,600 of the 16,000 bytes; two would need 19,200.
        pool.Return(second); // would make 1,200 pixels kept
        Assert.Equal(16 * 600, pool.KeptBytes);
        Assert.Same(first, pool.Rent(600));
        Assert.NotSame(second, pool.Rent(600));
    }
}
