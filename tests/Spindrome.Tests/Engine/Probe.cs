/*
 * Gives the engine tests a record of message order and timing: the lifecycle overrides, Ping and
 * Ticks all go through Write, which appends to one static log. Because that log outlives a test,
 * it has to be cleared between tests.
 */
using System.Collections;
using Spindrome.Engine;

namespace Spindrome.Tests.Engine;

/// <summary>A behaviour that writes each message it receives, with its object's name, into a shared log.</summary>
public sealed class Probe : Behaviour
{
    public static List<string> log { get; } = new();

    public List<Collider> triggers { get; } = new();

    public override void Awake() => Write("Awake");

    public override void OnEnable() => Write("OnEnable");

    public override void Start() => Write("Start");

    public override void Update() => Write("Update");

    public override void LateUpdate() => Write("LateUpdate");

    public override void OnDisable() => Write("OnDisable");

    public override void OnDestroy() => Write("OnDestroy");

    public override void OnTriggerEnter(Collider other)
    {
        // Repeated contacts are not merged, so a test can tell one enter from two.
        triggers.Add(other);
        Write("Trigger:" + other.name);
    }

    public void Ping(object? arg) => Write("Ping:" + arg);

    /// <summary>
    /// A boxed 2 logs Tick0 and Tick1 on successive resumes; null fails at the cast on the first
    /// one.
    /// </summary>
    public IEnumerator Ticks(object? count)
    {
        for (var i = 0; i < (int)count!; i++)
        {
            Write("Tick" + i);
            yield return null;
        }
    }

    internal static void ResetProcessState() => log.Clear();

    private void Write(string message) => log.Add($"{name}.{message}@{Time.frameCount}");
}
