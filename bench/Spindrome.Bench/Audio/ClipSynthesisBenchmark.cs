using BenchmarkDotNet.Attributes;
using Spindrome.Engine;
using Spindrome.Game.Audio;
using Spindrome.Screens;

namespace Spindrome.Bench.Audio;

/// <summary>Start-up cost of the six clips "Social_Hub" synthesises: each song, all six one after another, and the hub that makes them side by side.</summary>
[MemoryDiagnoser]
public class ClipSynthesisBenchmark
{
    [Benchmark]
    public AudioClip Menu() => GameSongs.Menu();

    [Benchmark]
    public AudioClip Practice() => GameSongs.Practice();

    [Benchmark]
    public AudioClip Superluminal() => GameSongs.Superluminal();

    [Benchmark]
    public AudioClip Maelstrom() => GameSongs.Maelstrom();

    /// <summary>As "Social_Hub" makes them at start-up.</summary>
    [Benchmark]
    public GameObject Hub() => SocialHub.Build();

    [Benchmark]
    public int AllSixInTurn() =>
        GameSongs.Menu().sampleCount + GameSongs.Practice().sampleCount + GameSongs.Superluminal().sampleCount
        + GameSongs.Maelstrom().sampleCount + GameEffects.Click().sampleCount + GameEffects.Death().sampleCount;
}
