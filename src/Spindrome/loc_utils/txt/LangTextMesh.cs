using Spindrome.Engine;

namespace q.txt;

/// <summary>Shows the text of <see cref="locID"/> on <see cref="textMesh"/>, a text in the 3D world, when it starts.</summary>
public sealed class LangTextMesh : Behaviour
{
    public string locID = "";

    public TextMesh? textMesh;

    public override void Start()
    {
        if (textMesh == null)
        {
            Debug.LogWarning("The 3D label \"" + locID + "\" on " + gameObject.name + " has no text mesh to show it.");
            return;
        }

        textMesh.text = QTXTStorageLoc.LabelText(locID);
    }
}
