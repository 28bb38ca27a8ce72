using System.Runtime.CompilerServices;

namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// A small room: parallel damped comb filters into series all-pass filters (the classic Schroeder and Moorer
/// layout), applied to a whole buffer at once. The dry signal stays and the wet tail is added.
/// </summary>
public sealed class Reverb
{
    private const float InputGain = 0.1f;
    private const float AllPassFeedback = 0.5f;
    /// <summary>
    /// A constant far below hearing added in the feedback paths, so decaying tails never reach denormal floats,
    /// which the processor handles a hundred times slower.
    /// </summary>
    private const float AntiDenormal = 1e-18f;
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491];
    private static readonly int[] AllPassLengths = [556, 441, 341];

    private readonly int[] _combs;
    private readonly int[] _allPasses;
    private readonly float _feedback;
    private readonly float _damp;
    private readonly float _wet;
    private readonly float _dry;
    private readonly int _tailRate;
    private readonly bool _decimate;

    /// <param name="roomSize">0 (small, short tail) to 1 (large hall).</param>
    /// <param name="damping">0 (bright tail) to 1 (dark tail).</param>
    public Reverb(int sampleRate, double roomSize = 0.5, double damping = 0.5, double wet = 0.2, double dry = 1.0)
    {
        // The tail is dark, so it is computed at half the rate: half the work for the same sound.
        _tailRate = sampleRate >= 32000 ? sampleRate / 2 : sampleRate;
        double room = Math.Clamp(roomSize, 0, 1);
        double scale = _tailRate / 44100.0 * (0.75 + 0.5 * room);
        _combs = new int[CombLengths.Length];
        for (int i = 0; i < _combs.Length; i++) _combs[i] = Math.Max(8, (int)(CombLengths[i] * scale));
        _allPasses = new int[AllPassLengths.Length];
        for (int i = 0; i < _allPasses.Length; i++) _allPasses[i] = Math.Max(8, (int)(AllPassLengths[i] * _tailRate / 44100.0));
        _feedback = (float)(0.7 + 0.27 * room);
        double damp = 0.05 + 0.45 * Math.Clamp(damping, 0, 1);
        _damp = (float)Math.Pow(damp, 44100.0 / _tailRate);
        _wet = (float)wet;
        _dry = (float)dry;
        _decimate = _tailRate != sampleRate;
    }

    /// <summary>Samples (at the tail's rate) for the tail to fall by 80 dB: how far back a loop's state reaches.</summary>
    private int TailSamples
    {
        get
        {
            int longest = 0;
            foreach (int c in _combs) longest = Math.Max(longest, c);
            int trips = (int)Math.Ceiling(Math.Log(1e-4) / Math.Log(_feedback));
            int allPass = 0;
            foreach (int a in _allPasses) allPass += a * 14;
            return trips * longest + allPass;
        }
    }

    /// <summary>
    /// Adds the reverb to the buffer. When looped, the buffer is one period of a loop: the tail of its end rings
    /// on into its start, so the loop joins without a jump.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<float> samples, bool looped = false)
    {
        int n = samples.Length;
        bool decimate = _decimate && n % 2 == 0;
        var input = decimate ? Halve(samples) : samples.ToArray();
        int m = input.Length;
        int warm = looped ? Math.Min(m, TailSamples) : 0;

        // The combs are independent: two groups of three run side by side, each into its own buffer.
        var groups = new float[2][];
        Parallel.For(0, 2, g =>
        {
            groups[g] = new float[m];
            CombTriple(input, groups[g], _combs[3 * g], _combs[3 * g + 1], _combs[3 * g + 2], warm);
        });
        var sum = groups[0];
        var other = groups[1];
        for (int i = 0; i < m; i++) sum[i] += other[i];
        foreach (int length in _allPasses) AllPass(sum, new float[length], warm);

        if (!decimate)
        {
            for (int i = 0; i < n; i++) samples[i] += (_dry - 1) * samples[i] + _wet * sum[i];
            return;
        }
        for (int j = 0; j < m; j++)
        {
            float next = j + 1 < m ? sum[j + 1] : looped ? sum[0] : 0f;
            samples[2 * j] = _dry * samples[2 * j] + _wet * sum[j];
            samples[2 * j + 1] = _dry * samples[2 * j + 1] + _wet * 0.5f * (sum[j] + next);
        }
    }

    /// <summary>Pairs of samples averaged: half the rate, with the top octave gently removed.</summary>
    private static float[] Halve(ReadOnlySpan<float> samples)
    {
        var half = new float[samples.Length / 2];
        for (int j = 0; j < half.Length; j++) half[j] = 0.5f * (samples[2 * j] + samples[2 * j + 1]);
        return half;
    }

    /// <summary>
    /// Three damped combs in one loop. Each comb's damping filter is a chain of dependent steps; interleaving
    /// three lets the processor overlap them.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void CombTriple(float[] input, float[] wet, int lengthA, int lengthB, int lengthC, int warm)
    {
        var a = new float[lengthA];
        var b = new float[lengthB];
        var c = new float[lengthC];
        int n = input.Length, ia = 0, ib = 0, ic = 0;
        float la = 0, lb = 0, lc = 0, feedback = _feedback, damp = _damp;
        for (int pass = 0; pass < 2; pass++)
        {
            int from = pass == 0 ? n - warm : 0;
            bool keep = pass == 1;
            for (int i = from; i < n; i++)
            {
                float x = input[i] * InputGain + AntiDenormal;
                float ya = a[ia], yb = b[ib], yc = c[ic];
                la = ya + damp * (la - ya);
                lb = yb + damp * (lb - yb);
                lc = yc + damp * (lc - yc);
                a[ia] = x + feedback * la;
                b[ib] = x + feedback * lb;
                c[ic] = x + feedback * lc;
                if (++ia == a.Length) ia = 0;
                if (++ib == b.Length) ib = 0;
                if (++ic == c.Length) ic = 0;
                if (keep) wet[i] = ya + yb + yc;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AllPass(float[] signal, float[] line, int warm)
    {
        int n = signal.Length, index = 0;
        for (int i = n - warm; i < n; i++)
        {
            float delayed = line[index];
            line[index] = signal[i] + delayed * AllPassFeedback + AntiDenormal;
            if (++index == line.Length) index = 0;
        }
        for (int i = 0; i < n; i++)
        {
            float delayed = line[index];
            float x = signal[i];
            line[index] = x + delayed * AllPassFeedback + AntiDenormal;
            signal[i] = delayed - x;
            if (++index == line.Length) index = 0;
        }
    }
}
