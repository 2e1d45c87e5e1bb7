namespace q.txt;

/// <summary>Fills <paramref name="row"/> from one data line's fields; <paramref name="fieldsName"/> are the header's.</summary>
public delegate void ReadRowExecuter(QTXT row, string[] fieldsName, string[] data);
