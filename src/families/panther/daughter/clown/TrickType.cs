/*
 * Names the tricks; NONE, the default value, means none is chosen yet.
 */
namespace Varnel.Lisa.Clown;

public enum TrickType { NONE, Juggling, Dance, Flip, Unicycle, BigBall }
