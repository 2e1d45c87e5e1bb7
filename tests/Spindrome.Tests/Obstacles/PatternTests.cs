/*
 * Checks what each obstacle pattern places on the newest rings and which animation settings it
 * leaves there. The constructor starts a run so that rings exist; a test then scripts the random
 * draws, adds the pattern to the tunnel and calls invoke. Results are read from the ring children,
 * where 0 is the newest ring, or from the tunnel's spare cubes. StepRecycles carries a few tests
 * on to later rings.
 */
using Spindrome.Engine;
using Spindrome.Game.Animations;
using Spindrome.Game.Obstacles;
using Spindrome.Game.World;
using Spindrome.Tests.World;

namespace Spindrome.Tests.Obstacles;

[Collection("ProcessState")]
public sealed class PatternTests : GameSceneTest
{
    private readonly Tunnel tunnel;

    public PatternTests()
    {
        tunnel = GameObject.Find("Tunnel")!.GetComponent<Tunnel>()!;
        StartRun(TRACK.SUPERLUMINAL);
    }

    private static Transform Ring(int i) => AbstractObstacle.getRing(i).transform;

    /// <summary>
    /// The draws are scripted first because invoke consumes them in order; each test's numbers
    /// therefore fix the pattern's variant.
    /// </summary>
    private void Invoke<T>(params int[] draws)
        where T : AbstractObstacle, new()
    {
        Draws.Script(draws);
        tunnel.gameObject.AddComponent<T>().invoke();
    }

    // Wall slides: (ring behind the newest, child, direction, speed, distance, delay after setup).
    public static TheoryData<string, int[], (int Ring, int Child, Vector3 Direction, float Speed, float Distance)[]> WallSlides() => new()
    {
        { nameof(Scaletta), [1], [(1, 2, Vector3.left, 5, 5), (1, 3, Vector3.left, 5, 5), (0, 2, Vector3.left, 10, 10), (0, 3, Vector3.left, 10, 10)] },
        { nameof(Pezzo_Che_Sporge), [4], [(0, 4, Vector3.up, 10, 10)] },
        { nameof(Croce), [1], [(4, 1, Vector3.down, 10, 10), (0, 3, Vector3.left, 10, 10), (4, 5, Vector3.up, 10, 10), (0, 7, Vector3.right, 10, 10)] },
        { nameof(Colonna_Che_Sporge), [3], [(0, 6, Vector3.right, 10, 10), (0, 7, Vector3.right, 10, 10)] },
    };

    /// <summary>
    /// Children come in pairs per wall, so child / 2 is the wall: 2 and 3 slide left, 4 slides up,
    /// 7 slides right. Scaletta goes 5 units in on ring 1 and 10 on ring 0, forming a stair.
    /// </summary>
    [Theory]
    [MemberData(nameof(WallSlides))]
    public void WallCubesSlideInwardOfTheirWall(string pattern, int[] draws, (int Ring, int Child, Vector3 Direction, float Speed, float Distance)[] slides)
    {
        var delay = pattern switch { nameof(Scaletta) => 13, nameof(Croce) => 9, _ => 14 };
        InvokeByName(pattern, draws);

        var found = new List<(int, int, Vector3, float, float)>();
        // The scan visits all eight children of five rings, so a slide on a cube missing from the
        // table fails the test too.
        for (var r = 0; r < 5; r++)
        {
            for (var c = 0; c < 8; c++)
            {
                var slide = Ring(r).GetChild(c).GetComponent<LinearTranslation>();
                if (slide != null)
                {
                    Assert.Equal(delay, slide.delay);
                    found.Add((r, c, slide.direction, slide.speed, slide.distance));
                }
            }
        }

        // Both sides are sorted by ring and child, since Croce lists its slides in another order
        // than the scan finds them.
        Assert.Equal(slides.OrderBy(s => (s.Ring, s.Child)), found.OrderBy(s => (s.Item1, s.Item2)));
        Assert.All(slides, s => Assert.True(Ring(s.Ring).GetChild(s.Child).gameObject.activeSelf));
    }

    // One cube of each wall in by 10; the first one or two slide back out: (pattern, k, moved children, returning children).
    public static TheoryData<string, int, int[], (int Child, Vector3 Direction)[]> PushedIn() => new()
    {
        { nameof(Pezzo_Che_Rientra), 7, [7, 1, 3, 5], [(7, Vector3.left)] },
        { nameof(Pezzi_Che_Rientrano), 1, [1, 3, 5, 7], [(1, Vector3.up), (3, Vector3.right)] },
    };

    [Theory]
    [MemberData(nameof(PushedIn))]
    public void OneCubePerWallStandsInAndTheFirstOnesGoBack(string pattern, int k, int[] moved, (int Child, Vector3 Direction)[] returning)
    {
        InvokeByName(pattern, k);

        var ring = Ring(0);
        // Moved cubes leave their wall at once, without an animation. Child 7 belongs to wall 3
        // and stands 10 units along Direction(3) from its usual place.
        foreach (var child in moved)
        {
            var place = Spindrome.Game.World.Ring.CubePlaces[child];
            Assert.Equal(place + (SquareSides.Direction(child / 2) * 10f), ring.GetChild(child).localPosition);
        }

        var slides = Enumerable.Range(0, 8).Select(c => (c, ring.GetChild(c).GetComponent<LinearTranslation>()))
            .Where(s => s.Item2 != null).ToArray();
        // Only the returning cubes have a slide, and it points back out: child 7 was pushed right
        // and returns left.
        Assert.Equal(returning, slides.Select(s => (s.c, s.Item2!.direction)));
        Assert.All(slides, s => Assert.True(s.Item2!.speed == 20f && s.Item2.distance == 10f && s.Item2.delay == 14));

        Host.Step(2);
        // The slide's partenza has to be the pushed-in position; taken from the wall place, the
        // return would end 10 units outside it.
        Assert.All(slides, s => Assert.Equal(ring.GetChild(s.c).localPosition, s.Item2!.partenza));
    }

    [Fact]
    public void SlowProjectilesArriveOnePerQuarterThirtyUnitsApart()
    {
        var ring = Ring(0).position;
        Invoke<Proiettili_Lenti>(0, 0, 0, 0);

        var q = Spares().Take(4).ToArray();
        Vector3[] offsets = [new(-5, 5, 90), new(5, 5, 120), new(5, -5, 150), new(-5, -5, 180)];
        for (var j = 0; j < 4; j++)
        {
            Assert.True(q[j].activeSelf);
            Assert.Equal(ring + offsets[j], q[j].transform.position);
        }

        // Only the farthest cube has a Projectile. The other three are its children, so one speed
        // moves all four and keeps the 30-unit gaps.
        var lead = q[3].GetComponent<Projectile>()!;
        Assert.Equal((50f, 4), (lead.speed, lead.delay));
        Assert.All(q.Take(3), c => Assert.Same(q[3].transform, c.transform.parent));
    }

    /// <summary>
    /// Starting from top left, top right, bottom right, bottom left, the swaps apply in the order
    /// written below. With a = 1 and only the second swap, the result is (5, 5), (-5, -5), (5, -5),
    /// (-5, 5).
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(0, 1, 1)]
    public void TheSwapDrawsExchangeDiagonalCubes(int swapFirst, int swapSecond, int a)
    {
        Invoke<Proiettili_Lenti>(a, 0, swapFirst, swapSecond);
        var xy = Spares().Take(4).Select(c => (c.transform.position.x, c.transform.position.y)).ToArray();
        var expected = new[] { (-5f, 5f), (5f, 5f), (5f, -5f), (-5f, -5f) };
        if (a == 1)
        {
            (expected[0], expected[1]) = (expected[1], expected[0]);
        }

        if (swapFirst == 1)
        {
            (expected[0], expected[2]) = (expected[2], expected[0]);
        }

        if (swapSecond == 1)
        {
            (expected[1], expected[3]) = (expected[3], expected[1]);
        }

        Assert.Equal(expected, xy);
    }

    [Fact]
    public void TheFastProjectileFillsTheRightHalfWithTwoCubesTrailingAboveAndBelow()
    {
        Invoke<Proiettile_Veloce>(1);
        var c = Spares().Take(3).ToArray();
        Assert.Same(Ring(0), c[0].transform.parent);
        Assert.Equal(new Vector3(5, 0, 0), c[0].transform.localPosition);
        // Child offsets are scaled by the lead cube: 0.5 and 1 here become 5 and 10 units in the
        // world, as the position check below shows.
        Assert.Equal(new Vector3(0, 0.5f, 1), c[1].transform.localPosition);
        Assert.Equal(new Vector3(0, -0.5f, 1), c[2].transform.localPosition);
        Assert.Equal(Ring(0).position + new Vector3(5, 5, 10), c[1].transform.position);
        Assert.Equal((80f, 10), (c[0].GetComponent<Projectile>()!.speed, c[0].GetComponent<Projectile>()!.delay));
    }

    [Fact]
    public void TheCirclingBarHangsUnderTheNewestRing()
    {
        // The draws 0 and 3 give verso -1 and direction 3, a leg that runs right along the bottom
        // and so starts at (-5, -5).
        Invoke<Rotatore>(0, 3);
        var c = Spares().Take(3).ToArray();
        var rotation = c[0].GetComponent<Rotation>()!;
        Assert.Equal((15f, (short)3, (short)-1, 4), (rotation.speed, rotation.direction, rotation.verso, rotation.delay));
        Assert.Same(Ring(0), c[0].transform.parent);
        Assert.Equal(new Vector3(0, 0, -1), c[1].transform.localPosition);
        Assert.Equal(new Vector3(0, 0, -2), c[2].transform.localPosition);

        // The first frame already puts the bar on its starting corner.
        Host.Step();
        Assert.Equal(new Vector3(-5f, -5f, 0f), c[0].transform.localPosition);
    }

    [Fact]
    public void ABendRunsFiveMoreRingsNineUnitsAsideEach()
    {
        var line = Ring(0).position.y;
        Invoke<Curva>(2);
        Assert.Equal((5, Vector3.up), (Global.lunghezza_curva, Global.direzione_curva));
        // The invoke itself shifts two rings, by 9 and 18 units, before any recycling.
        Assert.Equal(line + 18f, Ring(0).position.y);
        Assert.Equal(line + 9f, Ring(1).position.y);

        var countdown = Global.after_delay;
        for (var n = 1; n <= 5; n++)
        {
            StepRecycles(1);
            Assert.Equal(line + 18f + (9f * n), Ring(0).position.y, 3);
        }

        // Five recycles add 45 to the first 18, giving 63, and the sixth adds nothing. The
        // countdown drops by one over all six, so it stands still while the bend runs.
        StepRecycles(1);
        Assert.Equal(line + 63f, Ring(0).position.y, 3);
        Assert.Equal(countdown - 1, Global.after_delay);
    }

    [Fact]
    public void TwoStepsInTheSameDirectionDisplaceTheTunnelByTwenty()
    {
        var x = Ring(0).position.x;
        Invoke<Gradino>(1);
        // The recycle between the two steps lets the next ring take over the displaced line, so
        // the second 10 units add to the first.
        StepRecycles(1);
        Invoke<Gradino>(1);
        StepRecycles(1);
        Assert.Equal(x - 20f, Ring(0).position.x, 3);
    }

    [Fact]
    public void CrissCrossSlidesTwoDiagonalCubesPastEachOther()
    {
        Invoke<Criss_Cross>(1, 0);
        var c = Spares().Take(2).ToArray();
        Assert.Equal(new Vector3(5, 5, 0), c[0].transform.localPosition);
        Assert.Equal(new Vector3(-5, -5, 0), c[1].transform.localPosition);
        // The cubes start in opposite corners and slide in opposite directions, one along the top
        // and one along the bottom.
        Assert.Equal(Vector3.left, c[0].GetComponent<LinearTranslation>()!.direction);
        Assert.Equal(Vector3.right, c[1].GetComponent<LinearTranslation>()!.direction);
        Assert.All(c, cube => Assert.Equal((20f, 10f, 14), Slide(cube)));
    }

    [Fact]
    public void TheCentralPieceTumblesAtOnceAndLaterSlidesIntoItsQuarter()
    {
        Invoke<Pezzo_Centrale>(2, 0, 0, 0);
        var cube = Spares()[0];
        Assert.Equal(Vector3.zero, cube.transform.localPosition);
        Assert.NotNull(cube.GetComponent<AdditionalRotation>());
        var slide = cube.GetComponent<LinearTranslation>()!;
        // The distance is 5 × √2, the straight line from the centre to a quarter's middle at (5,
        // -5).
        Assert.Equal((7.071068f, 16), (slide.distance, slide.delay));

        // Setting activate by hand stands in for the delay of 16, so the slide can be followed
        // without recycling rings.
        slide.activate = true;
        Host.Step(40);
        var end = cube.transform.localPosition;
        Assert.Equal((5f, -5f), (end.x, end.y));
    }

    [Fact]
    public void ThreeInARowFliesFortyUnitsBeyondTheNewestRing()
    {
        Invoke<Tre_In_Fila>(1);
        var c = Spares().Take(3).ToArray();
        Assert.Equal(new Vector3(5, -5, 40), c[0].transform.localPosition);
        Assert.Equal(new Vector3(0, 0, -2), c[1].transform.localPosition);
        Assert.Equal(new Vector3(0, 0, -4), c[2].transform.localPosition);
        // The lead is 40 units out and its last child sits at local -4, which its scale turns into
        // 40 units back, level with the ring.
        Assert.Equal(Ring(0).position + new Vector3(5, -5, 0), c[2].transform.position);
        Assert.Equal(80f, c[0].GetComponent<Projectile>()!.speed);
    }

    [Fact]
    public void TheDiagonalStepMovesTheNewestRingAndClosesItsFarCorner()
    {
        var before = Ring(0).localPosition;
        Invoke<GradinoAngolo>(3);
        Assert.Equal(before + new Vector3(-10, -10, 0), Ring(0).localPosition);
        // Relative to where the ring stood before, the cube is at (5, 5): 15 minus the 10 units
        // the ring moved.
        Assert.Equal(new Vector3(15, 15, 0), Spares()[0].transform.localPosition);
        Assert.Same(Ring(0), Spares()[0].transform.parent);
    }

    [Fact]
    public void TheCornerCubeOfADiagonalStepIsFreeAgainOnceItsRingRecycles()
    {
        Invoke<GradinoAngolo>(0);
        var corner = Spares()[0];

        // The player does not steer: the ring goes back in line so that the flight lives until it recycles.
        Ring(0).localPosition = Ring(0).localPosition - new Vector3(10, 10, 0);
        // After 22 recycles the cube's ring is still in use; the 23rd takes that ring itself, and
        // the cube is switched off with it.
        StepRecycles(22);
        Assert.True(corner.activeSelf);

        StepRecycles(1);
        Assert.False(corner.activeSelf);
    }

    [Fact]
    public void TheZigZagPieceStartsTenUnitsNearerThePlayer()
    {
        Invoke<ZigZagPiece>(1, 0);
        var cube = Spares()[0];
        var zigZag = cube.GetComponent<ZigZag>()!;
        // This start and the first move down form one of the paths followed in the ZigZag motion
        // test.
        Assert.Equal(new Vector3(-5, 5, -10), cube.transform.localPosition);
        Assert.Equal((Vector3.down, 10f, 50f, 12), (zigZag.direction, zigZag.distance, zigZag.speed, zigZag.delay));
    }

    [Fact]
    public void TheRollingPairFillsTheBottomHalfUnderItsPivot()
    {
        Invoke<RollingPiece>();
        var pivot = GameObject.Find("pivot")!.transform;
        Assert.Same(Ring(0), pivot.parent);
        // Seen from the pivot the cubes lie at (-5, 5, 5) and (5, 5, 5), which puts them in the
        // bottom half of the ring plane.
        Assert.Equal(new Vector3(0, -10, -5), pivot.localPosition);
        Assert.Equal(8, pivot.GetComponent<Rolling>()!.delay);
        var c = Spares().Take(2).ToArray();
        Assert.All(c, cube => Assert.Same(pivot, cube.transform.parent));
        Assert.Equal(Ring(0).position + new Vector3(-5, -5, 0), c[0].transform.position);
        Assert.Equal(Ring(0).position + new Vector3(5, -5, 0), c[1].transform.position);
    }

    [Theory]
    [InlineData(nameof(Proiettili_Lenti), 4)]
    [InlineData(nameof(Proiettile_Veloce), 3)]
    [InlineData(nameof(Rotatore), 3)]
    [InlineData(nameof(Criss_Cross), 2)]
    [InlineData(nameof(Pezzo_Centrale), 1)]
    [InlineData(nameof(Tre_In_Fila), 3)]
    [InlineData(nameof(GradinoAngolo), 1)]
    [InlineData(nameof(ZigZagPiece), 1)]
    [InlineData(nameof(RollingPiece), 2)]
    public void APatternShortOfFreeSpareCubesAmongTheSixteenSearchedPlacesNothing(string pattern, int needed)
    {
        var spares = Spares();
        // Leaves needed - 1 cubes free among the first sixteen: a pattern needing 4 finds 13 taken
        // and 3 free.
        for (var i = 0; i < 16 - needed + 1; i++)
        {
            spares[i].SetActive(true);
        }

        var ring = Ring(0).localPosition;
        // The snapshot is taken after the cubes are occupied and covers the whole array, so a cube
        // taken from index 16 onwards would show up as well.
        var before = spares.Select(s => (s.activeSelf, s.transform.parent, s.transform.position)).ToArray();
        InvokeByName(pattern, 0, 0, 0, 0);

        Assert.Equal(before, spares.Select(s => (s.activeSelf, s.transform.parent, s.transform.position)));
        Assert.Equal(ring, Ring(0).localPosition);
        Assert.Null(GameObject.Find("pivot"));
        // No animation may have been queued either, so a pattern has to count its cubes before it
        // changes anything.
        Assert.Null(BaseAnimation.first_of_pool);
    }

    private static (float, float, int) Slide(GameObject cube)
    {
        var slide = cube.GetComponent<LinearTranslation>()!;
        return (slide.speed, slide.distance, slide.delay);
    }

    /// <summary>
    /// This is the tunnel's own array. Patterns take free cubes from the front, so with none in
    /// use, a pattern's first cube is index 0.
    /// </summary>
    private GameObject[] Spares() => tunnel.cubi_di_riserva;

    /// <summary>
    /// Theory data can carry only names, so the type is looked up in the obstacles' namespace and
    /// AddComponent is closed over it at run time. A misspelt name yields a null type and throws
    /// here.
    /// </summary>
    private void InvokeByName(string pattern, params int[] draws)
    {
        Draws.Script(draws);
        var type = typeof(AbstractObstacle).Assembly.GetType("Spindrome.Game.Obstacles." + pattern)!;
        var method = typeof(GameObject).GetMethod(nameof(GameObject.AddComponent))!.MakeGenericMethod(type);
        ((AbstractObstacle)method.Invoke(tunnel.gameObject, null)!).invoke();
    }
}
