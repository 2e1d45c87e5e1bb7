namespace Spindrome.Engine.Headless;

/// <summary>What one frame would have shown: GUI buttons and labels, screen texts, addresses opened and sounds
/// started during it. The host reuses one record, refilled every frame.</summary>
public sealed class FrameRecord
{
    internal List<GuiElementRecord> buttonList { get; } = new();

    internal List<GuiElementRecord> labelList { get; } = new();

    internal List<ScreenTextRecord> screenTextList { get; } = new();

    internal List<CanvasElementRecord> canvasList { get; } = new();

    internal List<string> openedUrlList { get; } = new();

    internal List<SoundRecord> soundList { get; } = new();

    public int frame { get; internal set; }

    public IReadOnlyList<GuiElementRecord> buttons => buttonList;

    public IReadOnlyList<GuiElementRecord> labels => labelList;

    public IReadOnlyList<ScreenTextRecord> screenTexts => screenTextList;

    /// <summary>The canvas objects that drew something or are buttons, in drawing order (later ones lie on top).</summary>
    public IReadOnlyList<CanvasElementRecord> canvas => canvasList;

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

    /// <summary>A canvas text that shows <paramref name="text"/> (exactly, or once rich-text tags are ignored), drawn with some alpha.</summary>
    public bool HasCanvasText(string text)
    {
        foreach (var element in canvasList)
        {
            if (element.alpha > 0f && element.text.Length > 0 && PlainText.Shows(element.text, text))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The canvas element whose object has this name, or null.</summary>
    public CanvasElementRecord? FindCanvas(string name)
    {
        foreach (var element in canvasList)
        {
            if (element.name == name)
            {
                return element;
            }
        }

        return null;
    }

    public bool HasLabel(string text)
    {
        foreach (var label in labelList)
        {
            if (PlainText.Shows(label.text, text))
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
        canvasList.Clear();
        openedUrlList.Clear();
        soundList.Clear();
    }
}
