using System.Numerics;
using KebabShop.Engine.UI;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// Textured quads and fans through Rlgl, placed by a local-to-canvas matrix, so position,
/// rotation, scale (negative included) and the view's y flip all come from one transform.
/// Back-face culling is off while drawing, since a mirrored quad winds the other way. Everything
/// goes out in Rlgl's quad mode: changing the mode resets the batch's texture. A plain shape drawn right after a
/// picture of an atlas page takes the page's white block, so it does not change the texture.
/// </summary>
public static class QuadDrawer
{
    private static readonly float[] Xs = new float[4], Ys = new float[4], Us = new float[4], Vs = new float[4];
    private static readonly Vector2[] FanPoints = new Vector2[FillGeometry.MaxRadialPoints];

    /// <summary>The atlas page the last picture was drawn from, or none.</summary>
    private static Texture2D page;

    /// <summary>The GL's white texture, looked up once a frame rather than at every quad.</summary>
    private static uint whiteId;

    /// <summary>Call before the frame's first quad.</summary>
    public static void Begin()
    {
        page = default;
        whiteId = Rlgl.GetTextureIdDefault();
        Rlgl.DisableBackfaceCulling();
    }

    /// <summary>Call after the frame's last quad.</summary>
    public static void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>The white texel that plain shapes are drawn with.</summary>
    public static SpriteTexture White => SpriteTexture.Whole(new Texture2D
    {
        Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
    });

    public static void Quad(in SpriteTexture picture, in LocalRect r, in Matrix3x2 m, Color color)
    {
        if (color.A == 0 || r.Width == 0f || r.Height == 0f)
            return;
        SpriteTexture texture = Choose(picture);
        Vector2 topLeft = Vector2.Transform(new Vector2(r.X0, r.Y1), m);
        Vector2 bottomLeft = Vector2.Transform(new Vector2(r.X0, r.Y0), m);
        Vector2 bottomRight = Vector2.Transform(new Vector2(r.X1, r.Y0), m);
        Vector2 topRight = Vector2.Transform(new Vector2(r.X1, r.Y1), m);

        Rlgl.SetTexture(texture.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        float u0 = texture.U(r.U0), u1 = texture.U(r.U1), v0 = texture.V(r.V0), v1 = texture.V(r.V1);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A nine-slice picture stretched over the rectangle; borders in local units and in texture pixels.</summary>
    public static void Sliced(in SpriteTexture texture, in LocalRect rect, Vector4 border, Vector4 borderPixels, in Matrix3x2 m, Color color)
    {
        SliceGeometry.Cuts(rect, border, borderPixels, texture.Width, texture.Height, Xs, Ys, Us, Vs);
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            var piece = new LocalRect(Xs[column], Ys[row], Xs[column + 1], Ys[row + 1],
                Us[column], Vs[row + 1], Us[column + 1], Vs[row]);
            Quad(texture, piece, m, color);
        }
    }

    /// <summary>
    /// A radial fill: a fan from the rectangle's centre, each slice sent as a quad with a repeated
    /// corner, so the fan stays in the same batch as every other quad.
    /// </summary>
    public static void Radial(in SpriteTexture picture, in LocalRect rect, int origin, float amount, in Matrix3x2 m, Color color)
    {
        int count = FillGeometry.Radial(rect, origin, amount, FanPoints);
        if (count < 2 || color.A == 0)
            return;
        SpriteTexture texture = Choose(picture);
        var centre = new Vector2((rect.X0 + rect.X1) / 2f, (rect.Y0 + rect.Y1) / 2f);
        Rlgl.SetTexture(texture.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        for (int i = 0; i + 1 < count; i++)
        {
            Vertex(texture, rect, centre, m);
            Vertex(texture, rect, FanPoints[i], m);
            Vertex(texture, rect, FanPoints[i + 1], m);
            Vertex(texture, rect, FanPoints[i + 1], m);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Draws an image's rectangle by its type: simple, sliced or filled.</summary>
    public static void Image(in SpriteTexture texture, Vector4 border, Vector4 borderPixels, ImageType type, FillMethod method,
        int origin, float amount, in LocalRect rect, in Matrix3x2 m, Color color)
    {
        if (type == ImageType.Sliced && borderPixels != Vector4.Zero)
            Sliced(texture, rect, border, borderPixels, m, color);
        else if (type == ImageType.Filled && method == FillMethod.Radial360)
            Radial(texture, rect, origin, amount, m, color);
        else if (type == ImageType.Filled)
            Quad(texture, FillGeometry.Linear(rect, method, origin, amount), m, color);
        else
            Quad(texture, rect, m, color);
    }

    private static SpriteTexture Choose(in SpriteTexture picture) => Choose(picture, whiteId, ref page);

    /// <summary>
    /// What a quad is drawn with: its picture, or for a plain shape (the white texture) right after a picture of an
    /// atlas page, that page's white block. <paramref name="lastPage"/> is the page of the last picture drawn, or none.
    /// </summary>
    public static SpriteTexture Choose(in SpriteTexture picture, uint whiteTextureId, ref Texture2D lastPage)
    {
        if (picture.InAtlas)
            lastPage = picture.Texture;
        else if (lastPage.Id != 0 && picture.Texture.Id == whiteTextureId)
            return new SpriteTexture(lastPage, TextureAtlas.WhiteCoordinate, TextureAtlas.WhiteCoordinate,
                TextureAtlas.WhiteCoordinate, TextureAtlas.WhiteCoordinate, 1, 1);
        else
            lastPage = default;
        return picture;
    }

    private static void Vertex(in SpriteTexture texture, in LocalRect rect, Vector2 local, in Matrix3x2 m)
    {
        float u = rect.U0 + (rect.U1 - rect.U0) * (local.X - rect.X0) / rect.Width;
        float v = rect.V1 + (rect.V0 - rect.V1) * (local.Y - rect.Y0) / rect.Height;
        Vector2 p = Vector2.Transform(local, m);
        Rlgl.TexCoord2f(texture.U(u), texture.V(v));
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
