namespace q.txt;

/// <summary>Base of every table row.</summary>
public class QTXT
{
    /// <summary>A shallow copy of the row, of the row's own class.</summary>
    public virtual QTXT Clone() => (QTXT)MemberwiseClone();
}
