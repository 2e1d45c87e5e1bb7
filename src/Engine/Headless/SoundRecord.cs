namespace Spindrome.Engine.Headless;

/// <summary>A sound started: the clip, the object playing it, its volume and loop flag, and the frame.</summary>
public readonly record struct SoundRecord(string clipName, string objectName, float volume, bool loop, int frame);
