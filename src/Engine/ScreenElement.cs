namespace Spindrome.Engine;

/// <summary>A screen-space element placed by its object's x and y as fractions of the screen (y from the bottom);
/// its object's z orders it (higher in front).</summary>
public abstract class ScreenElement : Behaviour
{
    private static readonly List<ScreenElement> All = new();
    private static readonly List<ScreenElement> Ordered = new();
    private static readonly Comparison<ScreenElement> ByDepth = static (a, b) =>
    {
        var order = a.transform.position.z.CompareTo(b.transform.position.z);
        return order != 0 ? order : a.creationIndex.CompareTo(b.creationIndex);
    };

    /// <summary>The anchor point in pixels from the top-left corner of the screen.</summary>
    public Vector2 screenPoint
    {
        get
        {
            var p = transform.position;
            return new Vector2(p.x * Screen.width, (1f - p.y) * Screen.height);
        }
    }

    /// <summary>Live elements from back to front; the list is reused from frame to frame.</summary>
    internal static List<ScreenElement> OrderedForDrawing()
    {
        Ordered.Clear();
        foreach (var element in All)
        {
            if (element.isActiveAndEnabled)
            {
                Ordered.Add(element);
            }
        }

        Ordered.Sort(ByDepth);
        return Ordered;
    }

    internal override void OnAttached()
    {
        base.OnAttached();
        All.Add(this);
    }

    internal override void OnDetached() => All.Remove(this);

    internal static void ResetProcessState()
    {
        All.Clear();
        Ordered.Clear();
    }
}
