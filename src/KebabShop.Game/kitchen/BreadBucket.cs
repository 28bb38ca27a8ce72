/*
 * Plugs bread into the shared station cycle: the base class runs the pointer gestures and refill
 * timer, and calls these overrides to make a portion, put it back and end a refill.
 */
using System.Collections;
using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Kitchen;

/// <summary>The bread station. Its stock comes back only once the label's colour has returned after a refill.</summary>
public sealed class BreadBucket : IngredientStation
{
    public ObjectTemplate PrefabBread;
    public float FillingBreadBucketmountOfTime;

    protected override float RefillTime => FillingBreadBucketmountOfTime;
    protected override LooseItem MakeItem() => SpawnBread();
    protected override void PutBack() => MoveBreadBackIntoBucket();
    protected override void FinishRefill() => FilledUpBucket();
    protected override IEnumerator PictureTask() => SetActiveAllBreads();

    private Bread SpawnBread() => Spawn<Bread>(PrefabBread);

    private void MoveBreadBackIntoBucket() => ReturnItem();

    private void FilledUpBucket()
    {
        // The base ends a refill only when its timer exceeds RefillTime, leaving the fill slightly
        // above 1, so it is set to exactly 1.
        if (ImageButtonFill != null) ImageButtonFill.FillAmount = 1f;
        RestoreLabel();
    }

    private IEnumerator SetActiveAllBreads() => RestorePictures();
}
