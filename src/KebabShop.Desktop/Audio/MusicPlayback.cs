/*
 * Plays a clip as a looping Raylib music stream. The constructor writes the samples as a .wav file
 * into native memory and opens the stream on it; Update must then run regularly to refill the
 * stream's buffers while it plays. When any of that is not possible the object stays silent, and
 * every call checks IsAudible first.
 */
using System.Runtime.InteropServices;
using KebabShop.Engine.Audio.Synthesis;
using Raylib_cs;

namespace KebabShop.Desktop;

/// <summary>
/// A long loop streamed as Raylib music. The stream decodes from its .wav bytes for as long as it
/// plays, so they live in native memory (a managed array could move under it).
/// </summary>
public sealed unsafe class MusicPlayback : AudioPlayback
{
    /// <summary>
    /// Raylib reads this as a C string, so the closing zero has to be in the array.
    /// </summary>
    private static readonly byte[] WavType = ".wav\0"u8.ToArray();

    private Music music;
    /// <summary>
    /// Owned by this object and freed once; null means there is no stream.
    /// </summary>
    private byte* wav;

    internal MusicPlayback(string clipName, ReadOnlySpan<float> samples, int sampleRate, bool deviceReady)
    {
        ClipName = clipName;
        if (!deviceReady || samples.Length == 0)
            return;

        int length = WavFile.FileLength(samples.Length);
        wav = (byte*)NativeMemory.Alloc((nuint)length);
        WavFile.Write(samples, sampleRate, new Span<byte>(wav, length));
        fixed (byte* type = WavType)
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, wav, length);
        if (Raylib.IsMusicValid(music))
        {
            music.Looping = true;
        }
        else
        {
            // Without a valid stream nothing reads the bytes, so they are freed at once.
            NativeMemory.Free(wav);
            wav = null;
        }
    }

    public override bool IsAudible => wav != null && Raylib.IsMusicValid(music);

    public override bool IsPlaying => IsAudible && Raylib.IsMusicStreamPlaying(music);

    public override void Play()
    {
        if (!IsAudible)
            return;
        // Stopping rewinds the stream, so playing starts at the beginning even when it was already
        // running.
        Raylib.StopMusicStream(music);
        Raylib.PlayMusicStream(music);
    }

    public override void Pause()
    {
        if (IsAudible)
            Raylib.PauseMusicStream(music);
    }

    public override void Resume()
    {
        if (IsAudible)
            Raylib.ResumeMusicStream(music);
    }

    public override void Stop()
    {
        if (IsAudible)
            Raylib.StopMusicStream(music);
    }

    internal override void Update()
    {
        if (IsAudible)
            Raylib.UpdateMusicStream(music);
    }

    protected override void ApplyVolume(float value)
    {
        if (IsAudible)
            Raylib.SetMusicVolume(music, value);
    }

    public override void Dispose()
    {
        // The stream goes before its bytes, since it reads from them. Clearing both fields makes a
        // second Dispose do nothing.
        if (IsAudible)
            Raylib.UnloadMusicStream(music);
        music = default;
        if (wav != null)
        {
            NativeMemory.Free(wav);
            wav = null;
        }
    }
}
