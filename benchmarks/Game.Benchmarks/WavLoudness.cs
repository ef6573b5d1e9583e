/*
 * Walks the chunks of a WAV file, takes the sample layout from the format chunk, then turns the
 * first data chunk after it into floats for the loudness meter. The result is the exit code: 0
 * once measured, 1 when no such data chunk is found.
 */
using System.Globalization;
using TreatTrucks.Platform;

namespace TreatTrucks.Benchmarks;

/// <summary>The loudness of a recording (a WAV of 16-bit or float samples, as `listen` writes them):
/// integrated and loudest 400 ms in LUFS, true peak in dBTP, clipped samples; optionally only
/// after the first SKIP seconds.</summary>
internal static class WavLoudness
{
    public static int Run(string path, double skip)
    {
        var bytes = File.ReadAllBytes(path);
        int channels = 0, rate = 0, bits = 0, format = 0;
        // Chunks start after the 12-byte RIFF header, each with a 4-byte id and a 4-byte size.
        for (int at = 12; at + 8 <= bytes.Length;)
        {
            string id = System.Text.Encoding.ASCII.GetString(bytes, at, 4);
            int size = BitConverter.ToInt32(bytes, at + 4);
            if (size < 0 || at + 8 + size > bytes.Length) size = bytes.Length - at - 8;   // a stream cut off while written
            if (id == "fmt ")
            {
                format = BitConverter.ToUInt16(bytes, at + 8);
                channels = BitConverter.ToUInt16(bytes, at + 10);
                rate = BitConverter.ToInt32(bytes, at + 12);
                bits = BitConverter.ToUInt16(bytes, at + 22);
                // The extensible format keeps the real code in the first two bytes of its
                // sub-format, 24 bytes into the chunk.
                if (format == 0xFFFE) format = BitConverter.ToUInt16(bytes, at + 32);
            }
            else if (id == "data" && channels > 0)
            {
                int width = bits / 8, count = size / width;
                // Drops an incomplete last frame: 7 stereo samples become 6.
                var samples = new float[count - count % channels];
                for (int i = 0; i < samples.Length; i++)
                {
                    int o = at + 8 + i * width;
                    samples[i] = format == 3 ? BitConverter.ToSingle(bytes, o) : bits == 16 ? BitConverter.ToInt16(bytes, o) / 32768f : 0;
                }
                // Whole frames are skipped so the channels stay aligned: 1.5 s of 48000 Hz stereo
                // is 144000 samples.
                int from = Math.Min(samples.Length, (int)(skip * rate) * channels);
                var meter = LoudnessMeter.Of(samples.AsSpan(from), rate, channels);
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{Path.GetFileName(path)}: {meter.seconds:0.0} s, {meter.integrated:0.0} LUFS integrated, loudest 400 ms {meter.maxMomentary:0.0} LUFS, true peak {meter.truePeakDb:0.0} dBTP, {meter.clipped} clipped"));
                return 0;
            }
            // Chunks are padded to even length, so a size of 5 advances 14 bytes.
            at += 8 + size + (size & 1);
        }
        Console.WriteLine($"{path}: no samples");
        return 1;
    }
}
