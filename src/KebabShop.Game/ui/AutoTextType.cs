using System.Collections;
using KebabShop.Engine.Scenes;
using KebabShop.Engine.UI;

namespace KebabShop.Game.UI;

/// <summary>
/// Types <see cref="TextContent"/> into a text letter by letter, <see cref="EachAlphabetTime"/> seconds apart, and
/// calls back when done. Typing appends to what the text already shows: callers starting a new speech call
/// <see cref="ResetText"/> first.
/// </summary>
public sealed class AutoTextType : Component
{
    public delegate void DoSomethingAfterAnimationDone();

    public Text Text;
    public float EachAlphabetTime;
    public string TextContent = "";
    private int charIndex;
    public DoSomethingAfterAnimationDone DoSomethingAfterAnimationDoneDelegate;

    private readonly WaitSeconds _wait = new(0f);
    private TaskHandle _typing = TaskHandle.None;

    /// <summary>Starts typing the current <see cref="TextContent"/>, whose length is taken now; a typing under way stops.</summary>
    public void StartToType()
    {
        StopTask(_typing);
        var length = TextContent?.Length ?? 0;
        _typing = StartTask(Typing(length));
    }

    public void PlayAnimation(DoSomethingAfterAnimationDone callback)
    {
        StartToType();
        DoSomethingAfterAnimationDoneDelegate = callback;
    }

    /// <summary>Stops the typing under way without calling back and empties the text and the content.</summary>
    public void ResetText()
    {
        StopTask(_typing);
        _typing = TaskHandle.None;
        if (Text != null) Text.Content = "";
        charIndex = 0;
        TextContent = "";
    }

    /// <summary>Calls the stored callback, if any, then clears it.</summary>
    public void AnimationIsDone()
    {
        DoSomethingAfterAnimationDoneDelegate?.Invoke();
        DoSomethingAfterAnimationDoneDelegate = null;
    }

    // n letters take (n + 2) × t: a pause of t, one letter every t, the last one standing for 2 × t.
    // An empty text waits 2 × t.
    private IEnumerator Typing(int length)
    {
        _wait.Seconds = length == 0 ? 2f * EachAlphabetTime : EachAlphabetTime;
        yield return _wait;
        for (var i = 0; i < length; i++)
        {
            var content = TextContent;
            if (Text != null && content != null && charIndex < content.Length)
            {
                // what is shown is the sentence's start: show one letter more of it, making no new string
                if (Text.IsShowingFirst(content, charIndex)) Text.ShowFirst(content, charIndex + 1);
                else Text.Append(content[charIndex]);
            }
            charIndex++;
            _wait.Seconds = i == length - 1 ? 2f * EachAlphabetTime : EachAlphabetTime;
            yield return _wait;
        }
        _typing = TaskHandle.None;
        AnimationIsDone();
        charIndex = 0;
    }
}
