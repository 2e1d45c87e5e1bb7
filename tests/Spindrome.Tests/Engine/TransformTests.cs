/*
 * Checks the arithmetic of transforms, quaternions and vectors against values worked out by hand,
 * under a left-handed, y-up convention. No host is needed, since the results can be read straight
 * after each assignment. Computed placements are compared through AssertClose because floats
 * drift; exact equality is used where the very value matters.
 */
using Spindrome.Engine;

namespace Spindrome.Tests.Engine;

[Collection("ProcessState")]
public sealed class TransformTests : ProcessStateTest
{
    [Fact]
    public void SetParentKeepsWorldPlacementUnderRotatedAndScaledParents()
    {
        var grand = new GameObject("grand").transform;
        grand.position = new Vector3(3, -1, 2);
        grand.rotation = Quaternion.Euler(0, 90, 0);
        grand.localScale = new Vector3(2, 2, 2);
        var parent = new GameObject("parent").transform;
        parent.SetParent(grand);
        parent.localPosition = new Vector3(1, 0, 0);
        parent.localRotation = Quaternion.Euler(30, 0, 45);
        parent.localScale = new Vector3(0.5f, 0.5f, 0.5f);

        var child = new GameObject("child").transform;
        child.position = new Vector3(5, 6, 7);
        child.rotation = Quaternion.Euler(10, 20, 30);
        // By default the world pose is kept, so the local pose is recomputed against both rotated
        // ancestors.
        child.SetParent(parent);

        AssertClose(new Vector3(5, 6, 7), child.position);
        Assert.True(Quaternion.Angle(Quaternion.Euler(10, 20, 30), child.rotation) < 0.01f);
        // The parent's world scale is 2 * 0.5 = 1, so the child's own scale of one is also its
        // world scale.
        AssertClose(Vector3.one, child.lossyScale);

        child.SetParent(null);
        AssertClose(new Vector3(5, 6, 7), child.position);
        AssertClose(child.position, child.localPosition);

        // With false the local values are kept instead: (5, 6, 7) is now read in the parent's
        // space and the world position moves.
        child.SetParent(parent, worldPositionStays: false);
        AssertClose(parent.TransformPoint(new Vector3(5, 6, 7)), child.position);
        AssertClose(new Vector3(5, 6, 7), parent.InverseTransformPoint(child.position));
    }

    [Fact]
    public void ParentScaleAndRotationPlaceChildren()
    {
        var parent = new GameObject("p").transform;
        parent.localScale = new Vector3(2, 1, 1);
        parent.rotation = Quaternion.Euler(0, 0, 90);
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(1, 0, 0);

        // Scale first (x doubled), then a quarter turn about z takes +x to +y.
        AssertClose(new Vector3(0, 2, 0), child.position);
    }

    [Fact]
    public void RotateAroundMovesAndTurns()
    {
        var t = new GameObject("t").transform;
        t.position = new Vector3(2, 0, 0);
        // The offset from the pivot, (1, 0, 0), turns to (0, 0, -1); adding the pivot back gives
        // (1, 0, -1).
        t.RotateAround(new Vector3(1, 0, 0), Vector3.up, 90);

        // Left-handed, y up: a positive turn about y takes +x towards -z.
        AssertClose(new Vector3(1, 0, -1), t.position);
        AssertClose(new Vector3(0, 90, 0), t.eulerAngles);
        AssertClose(Vector3.right, t.forward);
    }

    [Fact]
    public void EulerAnglesApplyZThenXThenY()
    {
        var q = Quaternion.Euler(90, 90, 90);
        // Traced by hand, +x goes to +y about z, to +z about x, and back to +x about y. The
        // reverse order would end at -x, so the test tells the orders apart.
        var expected = Quaternion.AngleAxis(90, Vector3.up) * (Quaternion.AngleAxis(90, Vector3.right) * (Quaternion.AngleAxis(90, Vector3.forward) * Vector3.right));
        AssertClose(expected, q * Vector3.right);

        var round = Quaternion.Euler(20, 130, 250).eulerAngles;
        // The tolerance is in degrees here, and wider because the angles are recovered from a
        // quaternion.
        AssertClose(new Vector3(20, 130, 250), round, 0.01f);
    }

    [Fact]
    public void LocalEulerAnglesReadBackAsSet()
    {
        var t = new GameObject("t").transform;
        t.localEulerAngles = new Vector3(0, 180, 200);
        // (180, 0, 20) describes the same rotation, so angles derived from the quaternion alone
        // could come back different from those set.
        Assert.Equal(new Vector3(0, 180, 200), t.localEulerAngles);
    }

    [Fact]
    public void DistanceIsRoundedStepByStep()
    {
        var a = new Vector3(0.1f, 0.2f, 0.3f);
        var b = new Vector3(1.7f, -2.9f, 3.3f);
        float dx = a.x - b.x, dy = a.y - b.y, dz = a.z - b.z;
        // Each square and partial sum is stored as a float, in x, y, z order. The comparison is
        // exact, so summing in another order or precision could miss by the last bit.
        var sum = dx * dx;
        var yy = dy * dy;
        sum += yy;
        var zz = dz * dz;
        sum += zz;
        Assert.Equal(MathF.Sqrt(sum), Vector3.Distance(a, b));
    }

    [Fact]
    public void ParentingUnderADescendantIsRefused()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        b.SetParent(a);
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
        // The refused call must leave the tree as it was, with b still under a.
        Assert.Same(b, a.Find("b"));
        Assert.Null(a.Find("missing"));
    }

    private static void AssertClose(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");
}
