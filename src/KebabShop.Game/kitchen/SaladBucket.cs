/*
 * Fills in the salad-specific parts of an ingredient station: the template to spawn and the refill
 * time. The overrides pass through private methods to inherited helpers, so stock and picture
 * rules stay in the base classes.
 */
using System.Collections;
using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Kitchen;

/// <summary>A salad station (tomato, lettuce or onion).</summary>
public sealed class SaladBucket : IngredientStation
{
    public ObjectTemplate PrefabSalad;
    public float FillingSaladBucketmountOfTime;

    protected override float RefillTime => FillingSaladBucketmountOfTime;
    protected override LooseItem MakeItem() => SpawnSalad();
    protected override void PutBack() => MoveBreadBackIntoBucket();
    protected override void FinishRefill() => FilledUpBucket();
    protected override IEnumerator PictureTask() => SetActiveAllSalads();

    private Salad SpawnSalad() => Spawn<Salad>(PrefabSalad);

    private void MoveBreadBackIntoBucket() => ReturnItem();

    private void FilledUpBucket() => RestoreStockAtOnce();

    /// <summary>
    /// Returns the enumerator without advancing it; the receiver has to step through it.
    /// </summary>
    private IEnumerator SetActiveAllSalads() => RestorePictures();
}
