namespace Velmora.Reading;

/// <summary>Books whose art was made to rules of their own.</summary>
static class BookQuirks
{
    const string Brannock = "Brannock_1";

    /// <summary>The series has a picture for blocked buttons, roomier plates and its own names for clothes.</summary>
    public static bool IsKestrel(string bookId) => bookId.Contains("Kestrel_");

    /// <summary>Its entries have frames, and its previews wear the third outfit.</summary>
    public static bool IsBrannock(string bookId) => bookId == Brannock;

    public static bool DrawsHairUnderFace(string bookId) =>
        bookId is Brannock or "Saltmarsh_1" or "Saltmarsh_2" or "Saltmarsh_NY_1";
}
