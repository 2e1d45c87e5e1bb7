using Spindrome.Engine;

namespace q.txt;

/// <summary>Gives <see cref="m_MeshRenderer"/> the picture of the text language when it starts: the Chinese one
/// in Simplified Chinese, the English one otherwise.</summary>
public sealed class MaterialLoc : Behaviour
{
    public MeshRenderer? m_MeshRenderer;

    public Material? mat_en;

    public Material? mat_cn;

    public override void Start()
    {
        if (m_MeshRenderer != null)
        {
            m_MeshRenderer.material = QTXTStorageLoc.IsChinese() ? mat_cn : mat_en;
        }
    }
}
