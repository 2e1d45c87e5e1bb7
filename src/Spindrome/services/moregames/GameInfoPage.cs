using Spindrome.Engine;

namespace Spindrome.Services.MoreGames;

/// <summary>
/// The more-games page: each time it shows, its slots are filled with the other games of the list, in list order,
/// and the slots left over are hidden; each time it hides, the icons it downloaded are let go.
/// </summary>
public sealed class GameInfoPage : Behaviour
{
    /// <summary>The slots, in display order.</summary>
    public GameInfoItemScript[] m_Items = [];

    private readonly List<GameInfoItemScript> filled = [];

    public override void OnEnable()
    {
        var i = 0;
        foreach (var entry in MoreGameLoader.GameList ?? [])
        {
            if (!MoreGameList.IsShown(entry))
            {
                continue;
            }

            if (i == m_Items.Length)
            {
                break;
            }

            var slot = m_Items[i];
            slot.gameObject.SetActive(true);
            slot.Init(entry);
            filled.Add(slot);
            i++;
        }

        for (; i < m_Items.Length; i++)
        {
            m_Items[i].gameObject.SetActive(false);
        }
    }

    public override void OnDisable()
    {
        foreach (var slot in filled)
        {
            slot.ReleaseIcon();
        }

        filled.Clear();
    }
}
