/*
 * Fits raw meat into the shared ingredient station: the overrides supply the item, the refill time
 * and the restocking, while DropOnTarget decides where a released piece goes. It keeps the single
 * nearest bin or grill and hands the meat over only when that target is closer than its own
 * RefDistance. True means the meat was moved, false that no target took it.
 */
using System.Collections;
using System.Numerics;
using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Kitchen;

/// <summary>The raw-meat tray: its meat goes onto a free grill (or into a bin), never onto a board.</summary>
public sealed class Tray : IngredientStation
{
    public ObjectTemplate PrefabMeat;
    public float FillingTraymountOfTime;

    protected override float RefillTime => FillingTraymountOfTime;
    protected override LooseItem MakeItem() => SpawnMeat();
    protected override void PutBack() => MoveMeatBackIntoTray();
    protected override void FinishRefill() => FilledUpTray();
    protected override IEnumerator PictureTask() => SetActiveAllMeats();

    protected override bool DropOnTarget(LooseItem item)
    {
        var meat = (Meat)item;
        var here = Board.WorldXY(item.SceneObject);
        var best = 1_000_000f;
        Bin bin = null;
        Grill grill = null;
        foreach (var b in GameManager.KitchenController.Bins)
        {
            var d = Vector2.Distance(here, Board.WorldXY(b.SceneObject));
            if (d < best) { best = d; bin = b; }
        }
        foreach (var g in GameManager.KitchenController.Grills)
        {
            var d = Vector2.Distance(here, Board.WorldXY(g.CookingPoint));
            // A nearer grill clears the bin, so one target at most remains: bin at 0.5 and grill
            // at 0.3 picks the grill, while equal distances keep the bin.
            if (d < best) { best = d; grill = g; bin = null; }
        }
        if (bin != null)
        {
            if (best >= bin.RefDistance) return false;
            meat.MoveToBin(bin);
            return true;
        }
        if (grill == null || best >= grill.RefDistance || grill.IsFull) return false;
        meat.MoveToGrill(grill);
        return true;
    }

    private Meat SpawnMeat() => Spawn<Meat>(PrefabMeat);

    private void MoveMeatBackIntoTray() => ReturnItem();

    private void FilledUpTray() => RestoreStockAtOnce();

    private IEnumerator SetActiveAllMeats() => RestorePictures();
}
