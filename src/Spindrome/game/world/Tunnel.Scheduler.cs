/*
 * Places obstacle patterns with the next one drawn in advance, so that each gap can suit both the
 * pattern just placed and the one to follow. adaptToTheTrack must run first on a real track, since
 * Update does nothing while dictionary is empty. Update then invokes the pending pattern, draws
 * another and loads Global.after_delay, which Ring counts down as rings recycle. On maelstrom,
 * scheduleRotation may also arm TunnelRotation and widen the gap.
 */
using System.Globalization;
using Spindrome.Engine;
using Spindrome.Game.Obstacles;
using Spindrome.Game.Player;
using Random = Spindrome.Engine.Random;

namespace Spindrome.Game.World;

/// <summary>The obstacle scheduler: places the next pattern whenever the obstacle countdown runs out.</summary>
public partial class Tunnel
{
    /// <summary>
    /// Bounds the random draw, so it must match the length of dic1 and both sides of
    /// delay_matrix_0; a larger value would index past them.
    /// </summary>
    public const int NUMERO_OSTACOLI_0 = 9;
    public const int NUMERO_OSTACOLI_1 = 9;

    public static int pending_animation;

    /// <summary>
    /// The row is the pattern just placed, the column the one to come: Scaletta (0) followed by
    /// Proiettile_Veloce (4) gives 13.
    /// </summary>
    public int[,] delay_matrix_0 =
    {
        { 5, 3, 4, 7, 13, 4, 8, 6, 4 },
        { 5, 3, 3, 7, 13, 4, 7, 7, 4 },
        { 5, 4, 5, 7, 13, 5, 9, 8, 5 },
        { 9, 8, 10, 9, 13, 13, 13, 13, 10 },
        { 2, 2, 5, 3, 7, 4, 5, 6, 4 },
        { 5, 4, 6, 7, 14, 5, 8, 8, 5 },
        { 5, 4, 5, 7, 13, 5, 9, 7, 5 },
        { 5, 4, 5, 7, 13, 5, 9, 6, 5 },
        { 5, 4, 5, 7, 13, 5, 8, 7, 4 },
    };

    public int[,] delay_matrix_1 =
    {
        { 4, 4, 4, 4, 10, 4, 4, 4, 8 },
        { 4, 4, 4, 4, 11, 4, 4, 4, 9 },
        { 4, 4, 4, 4, 10, 4, 4, 4, 8 },
        { 4, 4, 4, 4, 10, 4, 4, 4, 8 },
        { 1, 5, 4, 5, 5, 4, 5, 5, 4 },
        { 4, 4, 4, 4, 10, 4, 4, 4, 8 },
        { 4, 4, 4, 4, 11, 4, 4, 4, 9 },
        { 4, 4, 4, 4, 11, 4, 4, 4, 10 },
        { 3, 4, 4, 4, 8, 4, 4, 4, 4 },
    };

    public int[] practice_delays = [1, 1, 1, 4, 4, 1, 1, 1, 1];
    /// <summary>
    /// Extra room by index in dic2; only Tre_In_Fila (4) and RollingPiece (8) have any.
    /// </summary>
    public int[] rot_dalays = [0, 0, 0, 0, 2, 0, 0, 0, 2];
    public int numero_ostacoli = NUMERO_OSTACOLI_0;
    public int[,] delay_matrix = new int[0, 0];
    public AbstractObstacle[] dictionary = [];

    /// <summary>Run start: the track's pattern table and delay matrix, and on maelstrom the rotation scheduler.</summary>
    public void adaptToTheTrack()
    {
        switch (Global.current_track)
        {
            case TRACK.PRACTICE:
            case TRACK.SUPERLUMINAL:
                numero_ostacoli = NUMERO_OSTACOLI_0;
                delay_matrix = delay_matrix_0;
                break;
            case TRACK.MAELSTROM:
                var rotation = gameObject.AddComponent<TunnelRotation>();
                Global.tunnelRotation = rotation;
                rotation.setup(20);
                numero_ostacoli = NUMERO_OSTACOLI_1;
                delay_matrix = delay_matrix_1;
                break;
        }

        dictionary = setupFunctionDictionary();
        pending_animation = Random.Range(0, numero_ostacoli);
    }

    /// <summary>A new table of the track's nine pattern components on the tunnel object; none at menu time.</summary>
    public AbstractObstacle[] setupFunctionDictionary() => Global.current_track switch
    {
        TRACK.PRACTICE or TRACK.SUPERLUMINAL => dic1(),
        TRACK.MAELSTROM => dic2(),
        _ => [],
    };

    public override void Update()
    {
        if (!Move.play || Move.morte || Global.after_delay >= 0 || Global.lunghezza_curva > 0 || dictionary.Length == 0)
        {
            return;
        }

        // Kept because pending_animation is overwritten before the matrix and scheduleRotation
        // need the old index.
        var placed = pending_animation;
        dictionary[placed].invoke();
        pending_animation = Random.Range(0, numero_ostacoli);
        Global.after_delay = delay_matrix[placed, pending_animation];
        switch (Global.current_track)
        {
            case TRACK.MAELSTROM:
                // Must follow the matrix lookup, because it adds to after_delay and an earlier sum
                // would be overwritten.
                scheduleRotation(placed);
                break;
            case TRACK.PRACTICE:
                // Practice widens the gap by the coming pattern: 0 placed and 3 pending gives 7 +
                // 4 = 11.
                Global.after_delay += practice_delays[pending_animation];
                break;
        }
    }

    // About one placement in three also schedules a rotation: a spin (one in five of those, when none is
    // pending) or a quarter turn, with extra rings around it for the patterns that need them.
    private void scheduleRotation(int placed)
    {
        var rotation = Global.tunnelRotation;
        if (rotation == null || Random.Range(0, 3) != 0)
        {
            return;
        }

        // There is a single countdown for spins, so while one is pending this draw falls through
        // to a quarter turn.
        if (Random.Range(0, 5) == 0 && rotation.maelstrom_index < 0)
        {
            // The 23 equals the ring count, so the countdown spans one full pass of the rings, cut
            // to 21 after patterns 4 and 8.
            rotation.maelstrom_index = 23 - rot_dalays[placed];
            Global.after_delay += (rot_dalays[pending_animation] * 2) + 8;
            Debug.Log("maelstrom_index " + rotation.maelstrom_index.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            rotation.addRotationInQueue(rot_dalays[placed]);
            // With pattern 0 placed and 8 pending, the matrix gives 8 and this adds 2 * 2 + 3, for
            // a gap of 15.
            Global.after_delay += (rot_dalays[pending_animation] * 2) + 3;
        }
    }

    private AbstractObstacle[] dic1() =>
    [
        gameObject.AddComponent<Scaletta>(),
        gameObject.AddComponent<Pezzo_Che_Sporge>(),
        gameObject.AddComponent<Pezzo_Che_Rientra>(),
        gameObject.AddComponent<Proiettili_Lenti>(),
        gameObject.AddComponent<Proiettile_Veloce>(),
        gameObject.AddComponent<Curva>(),
        gameObject.AddComponent<Croce>(),
        gameObject.AddComponent<Rotatore>(),
        gameObject.AddComponent<Gradino>(),
    ];

    /// <summary>
    /// The position here is the index into delay_matrix_1, practice-free rot_dalays and the random
    /// draw, so moving an entry means moving its row, column and rotation value too.
    /// </summary>
    private AbstractObstacle[] dic2() =>
    [
        gameObject.AddComponent<Colonna_Che_Sporge>(),
        gameObject.AddComponent<Criss_Cross>(),
        gameObject.AddComponent<Gradino>(),
        gameObject.AddComponent<Pezzo_Centrale>(),
        gameObject.AddComponent<Tre_In_Fila>(),
        gameObject.AddComponent<GradinoAngolo>(),
        gameObject.AddComponent<Pezzi_Che_Rientrano>(),
        gameObject.AddComponent<ZigZagPiece>(),
        gameObject.AddComponent<RollingPiece>(),
    ];

    internal static void ResetProcessState() => pending_animation = 0;
}
