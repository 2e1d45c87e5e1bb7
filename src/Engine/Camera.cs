namespace Spindrome.Engine;

/// <summary>A perspective view of the world; the vertical field of view is in degrees.</summary>
public sealed class Camera : Behaviour
{
    private const string MainCameraTag = "MainCamera";
    private float fieldOfViewValue = 60f;

    internal static ComponentRegistry<Camera> all { get; } = new();

    /// <summary>The first live camera tagged "MainCamera", else the first live camera.</summary>
    public static Camera? main
    {
        get
        {
            Camera? fallback = null;
            for (var i = 0; i < all.Count; i++)
            {
                var camera = all[i];
                if (!camera.isActiveAndEnabled)
                {
                    continue;
                }

                if (camera.CompareTag(MainCameraTag))
                {
                    return camera;
                }

                fallback ??= camera;
            }

            return fallback;
        }
    }

    public float fieldOfView
    {
        get => fieldOfViewValue;
        set => fieldOfViewValue = Mathf.Clamp(value, 0.00001f, 179f);
    }

    public float nearClipPlane { get; set; } = 0.3f;

    public float farClipPlane { get; set; } = 1000f;

    public Color backgroundColor { get; set; } = new(0.192f, 0.302f, 0.475f, 0f);

    public float aspect => (float)Screen.width / Screen.height;

    /// <summary>A world point in screen pixels (y from the bottom); z is the distance along the view direction.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        var view = transform.InverseTransformDirection(worldPoint - transform.position);
        var tan = MathF.Tan(fieldOfViewValue * Mathf.Deg2Rad * 0.5f);
        if (view.z <= 0f || tan <= 0f)
        {
            return new Vector3(0f, 0f, view.z);
        }

        var ndcX = view.x / (view.z * tan * aspect);
        var ndcY = view.y / (view.z * tan);
        return new Vector3((ndcX + 1f) * 0.5f * Screen.width, (ndcY + 1f) * 0.5f * Screen.height, view.z);
    }

    internal override void OnAttached()
    {
        base.OnAttached();
        all.Add(this);
    }

    internal override void OnDetached() => all.Remove(this);

    internal static void ResetProcessState() => all.Clear();
}
