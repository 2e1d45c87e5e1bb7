using Spindrome.Engine;
using Spindrome.Engine.Canvas;

namespace q.txt;

/// <summary>Shows the text of <see cref="locID"/> on the screen-space or canvas text of its own object when it starts.</summary>
public sealed class LangGuiText : Behaviour
{
    public string locID = "";

    public override void Start()
    {
        var text = QTXTStorageLoc.LabelText(locID);
        if (GetComponent<ScreenText>() is { } screenText)
        {
            screenText.text = text;
        }
        else if (GetComponent<Text>() is { } canvasText)
        {
            canvasText.text = text;
        }
        else
        {
            Debug.LogWarning("The label \"" + locID + "\" on " + gameObject.name + " has no text element to show it.");
        }
    }
}
