/*
 * Fits drinks into the shared station cycle: the base class runs the pointer gestures and refill
 * timer, and calls these overrides to make, return and restock.
 */
using System.Collections;
using KebabShop.Engine.Scenes;

namespace KebabShop.Game.Kitchen;

/// <summary>The drinks fridge: its drinks land in the board's drink area.</summary>
public sealed class Fridge : IngredientStation
{
    public ObjectTemplate PrefabDrink;
    /// <summary>
    /// Seconds, also split evenly among the pictures: 6 with 3 pictures shows one about every 2
    /// seconds.
    /// </summary>
    public float FillingFridgeAmountOfTime;

    protected override float RefillTime => FillingFridgeAmountOfTime;
    protected override LooseItem MakeItem() => SpawnDrink();
    protected override void PutBack() => MoveDrinkBackIntoFridge();
    protected override void FinishRefill() => FilledUpFridge();
    protected override IEnumerator PictureTask() => SetActiveAllDrinks();

    private Drink SpawnDrink() => Spawn<Drink>(PrefabDrink);

    private void MoveDrinkBackIntoFridge() => ReturnItem();

    private void FilledUpFridge() => RestoreStockAtOnce();

    private IEnumerator SetActiveAllDrinks() => RestorePictures();
}
