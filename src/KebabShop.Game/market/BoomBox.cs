using KebabShop.Engine.Effects;
using KebabShop.Engine.Rendering;
using KebabShop.Game.Core;

namespace KebabShop.Game.Market;

/// <summary>The boom box on the counter: while its event runs it bounces to the beat and sends music notes up.</summary>
public sealed class BoomBox : SpecialEvent
{
    public ParticleEffect ParticleSystem;

    private KeyframeAnimator _animation;
    private SpriteRenderer _sprite;
    private Action _finish;

    /// <summary>Finds its animation and sprite and starts hidden and quiet.</summary>
    public override void Initialize(GameManager gameManager)
    {
        base.Initialize(gameManager);
        _animation = GetComponent<KeyframeAnimator>();
        _sprite = GetComponent<SpriteRenderer>();
        FinishEvent();
    }

    public override void StartEvent(float seconds, Action completion)
    {
        _finish = () =>
        {
            completion?.Invoke();
            FinishEvent();
        };
        base.StartEvent(seconds, _finish);
        ParticleSystem?.Play();
        if (_animation != null)
        {
            _animation.Enabled = true;
            _animation.Play(_animation.DefaultState);
        }
        if (_sprite != null) _sprite.Enabled = true;
    }

    public override void FinishEvent()
    {
        ParticleSystem?.Stop();
        if (_animation != null) _animation.Enabled = false;
        if (_sprite != null) _sprite.Enabled = false;
    }

    public bool IsPlaying => _sprite != null && _sprite.Enabled;
}
