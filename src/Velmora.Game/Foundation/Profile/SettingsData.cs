namespace Velmora.Foundation;

public sealed class SettingsData
{
    public bool SoundIsEnable;
    public bool MusicIsEnable;
    public bool LangIsEnglish;

    /// <summary>In a testers' build, selects the debug catalogue and bundles.</summary>
    public bool TesterModeDBGState;

    public int FrameRate = 30;
}
