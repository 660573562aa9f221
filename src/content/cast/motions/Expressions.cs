namespace Mopples.Content;

/// <summary>How a figure rests.</summary>
public enum Posture
{
    Standing,

    /// <summary>On a seat <see cref="Figure.SeatHeight"/> above the figure's origin.</summary>
    Sitting,

    /// <summary>On the floor or in bed, with the legs out in front and the bottom on the origin.</summary>
    SittingUp,

    /// <summary>On the back, with the bottom on the origin and the feet the way the figure faces.</summary>
    Lying,
}

/// <summary>How a prop is held. One hand is the leading one, on the side that the figure faces.</summary>
public enum Grip { OneHand, OtherHand, BothHands }

/// <summary>The eyes in cast/art/face.svg.</summary>
public enum Eyes { Open, Up, Down, Surprised, Shut, Happy, Sad, Sly }

/// <summary>The brows in cast/art/face.svg.</summary>
public enum Brows { Calm, Raised, Worried, Knit }

/// <summary>The mouths in cast/art/face.svg.</summary>
public enum Mouth { Smile, Grin, Talk, Laugh, Round, Sad, Blow, Full }

/// <summary>The hands in a build's drawings.</summary>
public enum Hand { Rest, Open, Point }
