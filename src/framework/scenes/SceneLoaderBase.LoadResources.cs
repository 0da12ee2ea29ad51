using System.Collections;
using Kwen.Utility;

namespace Kwen.SceneManagement;

public partial class SceneLoaderBase
{
    /// <summary>Runs the waiting resources one by one, reporting their progress and, in a toast, the bytes of a download.</summary>
    private sealed class LoadResources
    {
        private const int MaxFailures = 3;

        private readonly string loading_message = Languages.GetLanguage() == Languages.Language.Russian
            ? " Пожалуйста, подождите, скачивается обновление."
            : " Please wait, the update is downloading.";

        private readonly Dictionary<ILoadable, int> failures = [];
        private ServiceMessage? service_mes;
        private float load_percent;
        private GuardedSteps? unfinished;

        public LoadResources() => KwenDebug.SceneLoader.Log($"Load resources for scene count: {loaddable_list.Count}");

        public IEnumerator Run()
        {
            while (loaddable_list.FindIndex(entry => !entry.isDone) is >= 0 and var index)
                yield return Load(loaddable_list[index], (float)index / loaddable_list.Count);

            ShowMessage(null);
            loaddable_list.Clear();
            KwenDebug.SceneLoader.Log("Load resources for scene done!");
        }

        /// <summary>Hides the toast and lets the resource in hand finish alone: half loaded, it would hold every later change.</summary>
        public void Abandon()
        {
            ShowMessage(null);
            if (unfinished is { } steps)
                CoroutineHandler.Start(steps.Current, () => CoroutineHandler.Start(steps));
        }

        private IEnumerator Load(ILoadable resource, float done_percent)
        {
            KwenDebug.SceneLoader.Log($"Load resources for scene: {resource.identifier}");
            var steps = unfinished = new GuardedSteps(resource.GetEnumerator);
            while (steps.MoveNext())
            {
                var reached = done_percent + resource.progress / Math.Max(loaddable_list.Count, 1);
                ChangeLoadProgress(load_percent = Utils.MoveTowards(load_percent, reached, Clock.Delta));
                yield return steps.Current;
                ShowMessage(resource.GetProgressBytesString());
            }

            unfinished = null;

            // A resource is tried again while it is not done, but one that can only fail must not keep the screen dark for ever.
            if (steps.HasFailed && (failures[resource] = failures.GetValueOrDefault(resource) + 1) >= MaxFailures)
                loaddable_list.RemoveAll(entry => entry == resource);
            yield return Wait.EndOfFrame;
        }

        private void ShowMessage(string? bytes)
        {
            if (!string.IsNullOrEmpty(bytes))
            {
                service_mes ??= ServiceMessage.Show(loading_message, 0).SetPosition(Anchor.Bottom).SetAlligment(Anchor.TopRight);
                service_mes.SetMessage(bytes + loading_message);
            }
            else if (service_mes != null)
            {
                service_mes = null;
                ServiceMessage.Hide(0);
            }
        }
    }
}
