namespace Spindrome.Engine.Raylib;

/// <summary>What the world is seen through, in the game's left-handed coordinates.</summary>
internal readonly record struct CameraView(
    Vector3 Position,
    Quaternion Rotation,
    float VerticalFieldOfView,
    float NearClip,
    float FarClip);
