using System.Numerics;

namespace TuvIsland.Tests;

/// <summary>What the ear first notices of a short sound: how bright, high, long and noisy it is, and how soon loudest.</summary>
/// <param name="Brightness">The spectral centroid, in hertz.</param>
/// <param name="Pitch">The strongest frequency, in hertz.</param>
/// <param name="Length">The seconds during which it is louder than a thirtieth of its peak.</param>
/// <param name="Noise">The spectral flatness: near 0 for a tone, 1 for white noise.</param>
/// <param name="Attack">The seconds until its loudest moment.</param>
sealed record Character(string Name, double Brightness, double Pitch, double Length, double Noise, double Attack)
{
    const double EnvelopeSeconds = 0.005;

    /// <summary>
    /// How far apart two sounds are, in steps that a listener hears at once: a third of an octave of brightness or pitch, a
    /// third longer, three times as noisy, or twice as quick to swell.
    /// </summary>
    public double DistanceTo(Character other)
    {
        double[] steps =
        [
            Math.Log2(Brightness / other.Brightness) * 3,
            Math.Log2(Pitch / other.Pitch) * 3,
            Math.Log2(Length / other.Length) / 0.4,
            Math.Log10((Noise + 1e-3) / (other.Noise + 1e-3)) * 2,
            Math.Log2((Attack + EnvelopeSeconds) / (other.Attack + EnvelopeSeconds)),
        ];
        return Math.Sqrt(steps.Sum(step => step * step));
    }

    public override string ToString() =>
        $"{Name} ({Brightness:0} Hz bright, at {Pitch:0} Hz, {Length:0.000} s long, noise {Noise:0.000}, "
        + $"loudest at {Attack:0.000} s)";

    public static Character Of(AudioClip clip)
    {
        float[] samples = clip.Samples.ToArray();
        Complex[] spectrum = Spectrum(samples);
        double hertzPerBin = (double)clip.SampleRate / spectrum.Length;
        double[] power = [.. spectrum.Take(spectrum.Length / 2).Select(bin => bin.Magnitude * bin.Magnitude)];
        power[0] = 0;
        double brightness = power.Select((p, bin) => p * bin).Sum() / power.Sum() * hertzPerBin;
        double pitch = Array.IndexOf(power, power.Max()) * hertzPerBin;

        // Flatness is judged where the sounds have their energy, above the hum of the lowest bins.
        double[] heard = power[(int)(50 / hertzPerBin)..(int)(10000 / hertzPerBin)];
        double noise = Math.Exp(heard.Average(p => Math.Log(p + 1e-20))) / heard.Average();

        int window = (int)(EnvelopeSeconds * clip.SampleRate);
        double[] envelope = [.. samples.Chunk(window).Select(part => Math.Sqrt(part.Average(s => (double)s * s)))];
        double peak = envelope.Max();
        int loudFrom = Array.FindIndex(envelope, level => level > peak / 30);
        int loudTo = Array.FindLastIndex(envelope, level => level > peak / 30);
        return new Character(
            clip.Name!, brightness, pitch, (loudTo - loudFrom + 1) * EnvelopeSeconds, noise,
            Array.IndexOf(envelope, peak) * EnvelopeSeconds);
    }

    /// <summary>The samples' spectrum, padded with silence to a power of two.</summary>
    static Complex[] Spectrum(float[] samples)
    {
        var bins = new Complex[(int)BitOperations.RoundUpToPowerOf2((uint)samples.Length)];
        for (int i = 0; i < samples.Length; i++) bins[i] = samples[i];

        int n = bins.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1) j ^= bit;
            j ^= bit;
            if (i < j) (bins[i], bins[j]) = (bins[j], bins[i]);
        }

        for (int length = 2; length <= n; length *= 2)
        {
            Complex turn = Complex.FromPolarCoordinates(1, -Math.Tau / length);
            for (int start = 0; start < n; start += length)
            {
                Complex factor = 1;
                for (int k = 0; k < length / 2; k++, factor *= turn)
                {
                    Complex even = bins[start + k], odd = bins[start + k + length / 2] * factor;
                    (bins[start + k], bins[start + k + length / 2]) = (even + odd, even - odd);
                }
            }
        }

        return bins;
    }
}
