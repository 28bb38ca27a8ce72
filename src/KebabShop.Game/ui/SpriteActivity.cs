/*
 * Finds the sprite renderer on first use, so SetActive needs no set-up call beforehand.
 */
using KebabShop.Engine.Rendering;
using KebabShop.Engine.Scenes;

namespace KebabShop.Game.UI;

/// <summary>Switches its object's sprite renderer on and off.</summary>
public sealed class SpriteActivity : Component
{
    private SpriteRenderer _spriteRenderer;

    public void SetActive(bool IsActive)
    {
        // While no renderer is found, each call looks again.
        _spriteRenderer ??= GetComponent<SpriteRenderer>();
        if (_spriteRenderer != null) _spriteRenderer.Enabled = IsActive;
    }
}
