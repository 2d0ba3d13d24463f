/*
 * Names the change MusicSource has already applied when it raises Changed.
 */
namespace Tavrel.Engine;

public enum MusicEvent { Play, Stop, Volume }
