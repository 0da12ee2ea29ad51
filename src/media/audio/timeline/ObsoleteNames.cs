namespace KwenObsolete;

// Timelines that were made with the old names still play.

[Obsolete("Use Kwen.Timeline instead")]
public class AudioPlayClip : Kwen.Timeline.AudioPlayClip;

[Obsolete("Use Kwen.Timeline instead")]
public class AudioPlayName : Kwen.Timeline.AudioPlayName;

[Obsolete("Use Kwen.Timeline instead")]
public class AudioPlayTrack : Kwen.Timeline.AudioPlayTrack;
