using System.Collections;
using KebabShop.Engine.Scenes;
using KebabShop.Game.Core;

namespace KebabShop.Game.Market;

/// <summary>Base of the objects that play in the shop while a special event runs: a run waits its seconds, then ends.</summary>
public class SpecialEvent : CustomBehaviour
{
    /// <summary>Waits <paramref name="seconds"/> of game time, then runs the completion (if any), then <see cref="FinishEvent"/>.</summary>
    public virtual void StartEvent(float seconds, Action completion) => StartTask(Run(seconds, completion));

    private IEnumerator Run(float seconds, Action completion)
    {
        yield return new WaitSeconds(seconds);
        completion?.Invoke();
        FinishEvent();
    }

    public virtual void FinishEvent() { }
}
