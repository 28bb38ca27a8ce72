namespace KebabShop.Desktop;

/// <summary>
/// Places rectangles in a square page, lowest first: a skyline (the top of the used part over each run of columns)
/// takes each rectangle where its bottom ends highest, then furthest left. Coordinates are texels, y down from the
/// page's top row.
/// </summary>
public sealed class AtlasPacker
{
    private readonly List<Segment> skyline = new(256); // a page of small pictures has a few dozen steps

    public AtlasPacker(int size)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        Size = size;
        skyline.Add(new Segment(0, 0, size));
    }

    public int Size { get; }

    /// <summary>Texels under the skyline: the part of the page placed or lost between placements.</summary>
    public long Covered
    {
        get
        {
            long covered = 0;
            foreach (Segment s in skyline)
                covered += (long)s.Y * s.Width;
            return covered;
        }
    }

    public bool TryPlace(int width, int height, out PackedRect placed)
    {
        placed = default;
        if (width <= 0 || height <= 0 || width > Size || height > Size)
            return false;

        int bestIndex = -1, bestX = 0, bestY = int.MaxValue;
        for (int i = 0; i < skyline.Count; i++)
        {
            int x = skyline[i].X;
            if (x + width > Size)
                break;
            int y = TopOver(i, width);
            if (y + height <= Size && y < bestY)
                (bestIndex, bestX, bestY) = (i, x, y);
        }
        if (bestIndex < 0)
            return false;
        Raise(bestIndex, bestX, bestY + height, width);
        placed = new PackedRect(bestX, bestY, width, height);
        return true;
    }

    /// <summary>The highest top of the skyline over the columns a rectangle starting at segment <paramref name="index"/> covers.</summary>
    private int TopOver(int index, int width)
    {
        int end = skyline[index].X + width, top = 0;
        for (int i = index; i < skyline.Count && skyline[i].X < end; i++)
            top = Math.Max(top, skyline[i].Y);
        return top;
    }

    /// <summary>Lifts the skyline to <paramref name="y"/> over [x, x + width), starting at segment <paramref name="index"/>.</summary>
    private void Raise(int index, int x, int y, int width)
    {
        int end = x + width;
        while (index < skyline.Count && skyline[index].X < end)
        {
            Segment s = skyline[index];
            int segmentEnd = s.X + s.Width;
            if (segmentEnd <= end)
                skyline.RemoveAt(index);
            else
            {
                skyline[index] = new Segment(end, s.Y, segmentEnd - end);
                break;
            }
        }
        skyline.Insert(index, new Segment(x, y, width));
        Merge();
    }

    private void Merge()
    {
        for (int i = skyline.Count - 1; i > 0; i--)
        {
            if (skyline[i - 1].Y != skyline[i].Y)
                continue;
            skyline[i - 1] = skyline[i - 1] with { Width = skyline[i - 1].Width + skyline[i].Width };
            skyline.RemoveAt(i);
        }
    }

    private readonly record struct Segment(int X, int Y, int Width);
}
