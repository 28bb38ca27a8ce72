using System.Numerics;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;
using Raylib_cs;
using EngineCanvas = KebabShop.Engine.UI.Canvas;
using EngineImage = KebabShop.Engine.UI.Image;

namespace KebabShop.Desktop;

/// <summary>
/// Draws one canvas's widgets depth first in child order (later children on top), skipping
/// inactive objects, disabled widgets and nested canvases (drawn on their own). Matrices and
/// display-group opacity are carried down the tree instead of being looked up per widget.
/// </summary>
public sealed class CanvasDrawer(SpriteTextures textures, TextDrawer texts)
{
    /// <summary>Sprite pixels per widget unit at 100 pixels per world unit.</summary>
    private const float ReferencePixelsPerUnit = 100f;

    public void Draw(EngineCanvas canvas, in Matrix3x2 view)
    {
        SceneObject root = canvas.SceneObject;
        Matrix3x2 parentToCanvas = root.Parent == null ? view : root.Parent.Transform.WorldMatrix * view;
        float parentAlpha = root.Parent == null ? 1f : UserInterface.GroupAlpha(root.Parent);
        Visit(root, parentToCanvas, parentAlpha, isRoot: true);
    }

    private void Visit(SceneObject o, Matrix3x2 parentToCanvas, float parentAlpha, bool isRoot)
    {
        if (!o.ActiveInHierarchy || (!isRoot && o.IsCanvas))
            return;
        float alpha = parentAlpha;
        DisplayGroup group = o.DisplayGroup;
        if (group != null && group.Enabled)
            alpha = group.IgnoreParentGroups ? group.Alpha : alpha * group.Alpha;
        // a hidden part (a closed panel) shows nothing unless a group below it ignores its parents
        if (alpha <= 0f && !o.Scene.UI.HasGroupIgnoringParentsBelow(o))
            return;
        Matrix3x2 localToCanvas = o.Transform.LocalMatrix * parentToCanvas;

        Graphic graphic = o.Graphic;
        if (graphic != null && graphic.Enabled && alpha > 0f)
        {
            if (graphic is EngineImage image)
                DrawImage(image, localToCanvas, alpha);
            else if (graphic is Text text)
                texts.Draw(text, localToCanvas, alpha);
        }

        var children = o.Children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i], localToCanvas, alpha, isRoot: false);
    }

    private void DrawImage(EngineImage image, in Matrix3x2 localToCanvas, float alpha)
    {
        Color color = ColorConversion.ToRaylib(image.Color * image.Tint, alpha);
        if (color.A == 0)
            return;
        Engine.Rendering.Sprite sprite = image.Sprite;
        LocalRect rect = LocalRect.AroundPivot(image.Transform.Size, image.Transform.Pivot);
        if (!CanvasCulling.IsOnCanvas(rect, localToCanvas))
            return; // an image draws inside its rectangle: off the canvas, another view's widget
        if (sprite == null)
        {
            QuadDrawer.Image(QuadDrawer.White, Vector4.Zero, Vector4.Zero, image.Type, image.FillMethod, image.FillOrigin,
                image.FillAmount, rect, localToCanvas, color);
            return;
        }
        if (image.PreserveAspect && image.Type != ImageType.Sliced)
            rect = rect.FitAspect(sprite.Width / (float)sprite.Height);
        Vector4 border = sprite.Border * (ReferencePixelsPerUnit / sprite.PixelsPerUnit);
        QuadDrawer.Image(textures.Get(sprite), border, sprite.Border, image.Type, image.FillMethod, image.FillOrigin,
            image.FillAmount, rect, localToCanvas, color);
    }
}
