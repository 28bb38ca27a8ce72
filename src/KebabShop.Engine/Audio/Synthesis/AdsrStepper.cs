/*
 * Converts an envelope's seconds into sample counts once, then yields one level per Next call,
 * which is the stepper's only clock. It is a mutable struct, so a copy counts on its own.
 */
using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>An <see cref="Adsr"/> stepped one sample at a time for one note; same curve, no exp per sample.</summary>
public struct AdsrStepper
{
    private readonly int _attack;
    private readonly int _gate;
    private readonly int _release;
    private readonly double _sustain;
    private readonly double _factor;
    private readonly double _atGate;
    private double _fall;
    private int _index;

    public AdsrStepper(Adsr envelope, double gate, int sampleRate)
    {
        _attack = (int)Math.Round(envelope.Attack * sampleRate);
        _gate = (int)Math.Round(Math.Max(0, gate) * sampleRate);
        // At least one sample, because Next divides by it.
        _release = Math.Max(1, (int)Math.Round(envelope.Release * sampleRate));
        _sustain = envelope.Sustain;
        _factor = Math.Exp(-1.0 / (envelope.Decay * sampleRate));
        // Reads the held curve just before key release, so the release starts where it left off; a
        // gate of 0 gives a negative time, hence level 0 and a silent note.
        _atGate = envelope.Level(_gate / (double)sampleRate - 1e-12, double.MaxValue);
        _fall = 1.0;
        _index = 0;
    }

    /// <summary>Samples until the note has fully released.</summary>
    public int Length => _gate + _release;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        int i = _index++;
        if (i >= _gate)
        {
            double r = 1.0 - (double)(i - _gate) / _release;
            return r <= 0 ? 0f : (float)(_atGate * r * r);
        }
        if (i < _attack)
        {
            double a = 1.0 - (double)i / _attack;
            return (float)(1.0 - a * a);
        }
        double level = _sustain + (1.0 - _sustain) * _fall;
        // Shrinks only after the attack, so the decay starts from exactly 1.
        _fall *= _factor;
        return (float)level;
    }
}
