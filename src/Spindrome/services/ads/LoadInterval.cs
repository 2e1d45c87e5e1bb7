/*
 * Keeps the load and show state of an ad unit but loads nothing itself. The caller polls
 * ShouldStartLoad, then brackets each load with StartLoad and EndLoad, and each show with
 * StartShow and EndShow. The End calls set the earliest next load time on the realtimeSinceStartup
 * clock.
 */
using Spindrome.Engine;

namespace NorvikMobileAds;

/// <summary>Paces one ad unit's loads: retry 30 s after a failed load, reload 5 s after a shown ad or 10 s after a failed show, give up after more than 10 failed loads in a row.</summary>
public sealed class LoadInterval
{
    public static int FAILD_TRY_COUNT = 10;

    private const float RetryAfterFailedLoad = 30f;
    private const float ReloadAfterShow = 5f;
    private const float ReloadAfterFailedShow = 10f;

    public int m_FailedCount;
    public bool m_IsAvailable;
    public float m_NextLoadTime;
    /// <summary>
    /// Starts false, so ShouldStartLoad cannot trigger the first load; only a failed load or an
    /// ended show sets it.
    /// </summary>
    public bool m_NeedDownload;
    public float m_LastClosedTime = -9999f;

    public bool IsAvailable => m_IsAvailable;

    public float LastClosedTime => m_LastClosedTime;

    public void StartLoad()
    {
        m_IsAvailable = false;
        m_NeedDownload = false;
        // Counted before the outcome is known. After ten straight failures the count is 10 and a
        // retry is still allowed; an eleventh makes it 11, which blocks ShouldStartLoad until
        // StartShow or a successful EndLoad zeroes it.
        m_FailedCount++;
    }

    public void EndLoad(bool result)
    {
        m_IsAvailable = result;
        if (result)
        {
            m_FailedCount = 0;
            m_NeedDownload = false;
        }
        else
        {
            m_NextLoadTime = Time.realtimeSinceStartup + RetryAfterFailedLoad;
            m_NeedDownload = true;
        }
    }

    public void StartShow()
    {
        m_IsAvailable = false;
        m_FailedCount = 0;
    }

    public void EndShow(bool bOk)
    {
        var now = Time.realtimeSinceStartup;
        if (bOk)
        {
            m_LastClosedTime = now;
            m_NextLoadTime = now + ReloadAfterShow;
        }
        else
        {
            m_NextLoadTime = now + ReloadAfterFailedShow;
        }

        m_NeedDownload = true;
    }

    public bool ShouldStartLoad() => m_NeedDownload && m_FailedCount <= FAILD_TRY_COUNT && Time.realtimeSinceStartup >= m_NextLoadTime;

    public bool IsTooManyError() => m_FailedCount > FAILD_TRY_COUNT;

    internal static void ResetProcessState() => FAILD_TRY_COUNT = 10;
}
