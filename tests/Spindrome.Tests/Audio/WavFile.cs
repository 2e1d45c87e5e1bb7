namespace Spindrome.Tests.Audio;

/// <summary>Writes and reads 16-bit PCM WAV files, so the songs can be listened to and checked as files.</summary>
internal static class WavFile
{
    public static void Write(string path, short[] samples, int channels, int frequency)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * 2;
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(frequency);
        writer.Write(frequency * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            writer.Write(sample);
        }
    }

    public static (short[] Samples, int Channels, int Frequency) Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        reader.ReadBytes(22);
        int channels = reader.ReadInt16();
        var frequency = reader.ReadInt32();
        reader.ReadBytes(12);
        var samples = new short[reader.ReadInt32() / 2];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = reader.ReadInt16();
        }

        return (samples, channels, frequency);
    }
}
