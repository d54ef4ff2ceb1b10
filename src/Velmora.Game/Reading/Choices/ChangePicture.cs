namespace Velmora.Reading;

// PENDING
public sealed class ChangePicture;
