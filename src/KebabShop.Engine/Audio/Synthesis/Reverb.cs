namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>
/// A small room: parallel damped comb filters into series all-pass filters (the classic Schroeder and
/// Moorer layout). Returns the dry signal plus the wet tail.
/// </summary>
public sealed class Reverb : ISampleFilter
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491];
    private static readonly int[] AllPassLengths = [556, 441, 341];

    private readonly float[][] _combs;
    private readonly int[] _combIndex;
    private readonly float[] _combLow;
    private readonly float[][] _allPasses;
    private readonly int[] _allPassIndex;
    private readonly float _feedback;
    private readonly float _damp;
    private readonly float _wet;
    private readonly float _dry;

    /// <param name="roomSize">0 (small, short tail) to 1 (large hall).</param>
    /// <param name="damping">0 (bright tail) to 1 (dark tail).</param>
    public Reverb(int sampleRate, double roomSize = 0.5, double damping = 0.5, double wet = 0.2, double dry = 1.0)
    {
        double scale = sampleRate / 44100.0 * (0.75 + 0.5 * Math.Clamp(roomSize, 0, 1));
        _combs = new float[CombLengths.Length][];
        _combIndex = new int[CombLengths.Length];
        _combLow = new float[CombLengths.Length];
        for (int i = 0; i < CombLengths.Length; i++) _combs[i] = new float[Math.Max(8, (int)(CombLengths[i] * scale))];
        _allPasses = new float[AllPassLengths.Length][];
        _allPassIndex = new int[AllPassLengths.Length];
        for (int i = 0; i < AllPassLengths.Length; i++)
            _allPasses[i] = new float[Math.Max(8, (int)(AllPassLengths[i] * sampleRate / 44100.0))];
        _feedback = (float)(0.7 + 0.27 * Math.Clamp(roomSize, 0, 1));
        _damp = (float)(0.05 + 0.45 * Math.Clamp(damping, 0, 1));
        _wet = (float)wet;
        _dry = (float)dry;
    }

    public float Process(float x)
    {
        float input = x * 0.1f;
        float sum = 0;
        for (int c = 0; c < _combs.Length; c++)
        {
            float[] line = _combs[c];
            int i = _combIndex[c];
            float y = line[i];
            _combLow[c] = y + _damp * (_combLow[c] - y);
            line[i] = input + _feedback * _combLow[c];
            _combIndex[c] = i + 1 == line.Length ? 0 : i + 1;
            sum += y;
        }
        for (int a = 0; a < _allPasses.Length; a++)
        {
            float[] line = _allPasses[a];
            int i = _allPassIndex[a];
            float delayed = line[i];
            line[i] = sum + delayed * 0.5f;
            sum = delayed - sum;
            _allPassIndex[a] = i + 1 == line.Length ? 0 : i + 1;
        }
        return _dry * x + _wet * sum;
    }
}
