namespace Spindrome.Engine.Headless;

/// <summary>What one frame would have shown: GUI buttons and labels, screen texts, addresses opened and sounds
/// started during it. The host reuses one record, refilled every frame.</summary>
public sealed class FrameRecord
{
    internal List<GuiElementRecord> buttonList { get; } = new();

    internal List<GuiElementRecord> labelList { get; } = new();

    internal List<ScreenTextRecord> screenTextList { get; } = new();

    internal List<string> openedUrlList { get; } = new();

    internal List<SoundRecord> soundList { get; } = new();

    public int frame { get; internal set; }

    public IReadOnlyList<GuiElementRecord> buttons => buttonList;

    public IReadOnlyList<GuiElementRecord> labels => labelList;

    public IReadOnlyList<ScreenTextRecord> screenTexts => screenTextList;

    public IReadOnlyList<string> openedUrls => openedUrlList;

    public IReadOnlyList<SoundRecord> soundsStarted => soundList;

    /// <summary>The first button whose text is the label, or contains it once rich-text tags are ignored.</summary>
    public GuiElementRecord? FindButton(string label)
    {
        foreach (var button in buttonList)
        {
            if (button.text == label)
            {
                return button;
            }
        }

        foreach (var button in buttonList)
        {
            if (PlainText.Of(button.text).Contains(label, StringComparison.Ordinal))
            {
                return button;
            }
        }

        return null;
    }

    public bool HasLabel(string text)
    {
        foreach (var label in labelList)
        {
            if (label.text == text || PlainText.Of(label.text).Contains(text, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    internal void Clear(int frameNumber)
    {
        frame = frameNumber;
        buttonList.Clear();
        labelList.Clear();
        screenTextList.Clear();
        openedUrlList.Clear();
        soundList.Clear();
    }
}
