using System.Collections;
using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Kitchen;

/// <summary>
/// The doner station: portions cut from the spit. A press over a widget still takes a portion, and the refill
/// stands still while the pointer lies over a widget.
/// </summary>
public sealed class DonerBucket : IngredientStation
{
    public ObjectTemplate PrefabDoner;
    public float FillingDonerBucketmountOfTime;

    protected override float RefillTime => FillingDonerBucketmountOfTime;
    protected override bool RefusesTakeOverInterface => false;
    protected override bool RefillPausesOverInterface => true;
    protected override LooseItem MakeItem() => SpawnDoner();
    protected override void PutBack() => MoveBreadBackIntoBucket();
    protected override void FinishRefill() => FilledUpBucket();
    protected override IEnumerator PictureTask() => SetActiveAllSalads();

    private Doner SpawnDoner() => Spawn<Doner>(PrefabDoner);

    private void MoveBreadBackIntoBucket() => ReturnItem();

    private void FilledUpBucket() => RestoreStockAtOnce();

    private IEnumerator SetActiveAllSalads() => RestorePictures();
}
