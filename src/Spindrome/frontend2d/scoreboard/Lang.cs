namespace Spindrome.Frontend2D.Scoreboard;

/// <summary>The fixed texts of the score panel and the upload dialog.</summary>
public static class Lang
{
    public const string strConnectionFiled = "Warning!\nConnection Filed";
    public const string strLoading = "Loading...";
    public const string strUploadComplete = "Upload Complete";
    public const string strUploadFiled = "Upload Failed";
    public const string strUploading = "Uploading...";
}
