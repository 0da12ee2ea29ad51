using Kwen.Utility;

namespace Kwen.AssetBundles;

public partial class LocalizationBundles
{
    /// <summary>Moves a bundle's clips into one of the storage's tables. The next change of scene waits for it.</summary>
    public class LoadAudioAsync(bool localized, LocalizationBundles handler)
    {
        private readonly Languages.Language language = handler.target_lang;

        public void Load(Bundle bundle)
        {
            var operation = bundle.LoadSounds();
            operation.OnComplete(_ => OnComplete(operation)).LoadForNextScene();
        }

        public void OnComplete(Job<SoundClip[]> operation) => BufferClips(operation.Result);

        public void BufferClips(SoundClip[] clips)
        {
            // Another language was chosen meanwhile, and must not be given these voices.
            if (localized && language != handler.target_lang)
                return;

            if (clips.Length == 0)
            {
                KwenDebug.Localization.Error($"{(localized ? "Localized" : "Non-Localized")} AssetBundle have no AudioClips");
                if (localized)
                    handler.FallBack();
                return;
            }

            var table = localized ? handler.language_sounds : handler.nonlanguage_sounds;
            table.Clear();
            foreach (var clip in clips)
                handler.AddSound(clip, table);
            if (localized)
                handler.SetReadyLanguage(language, true);
        }
    }
}
