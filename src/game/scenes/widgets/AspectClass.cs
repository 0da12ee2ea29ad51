/// <summary>The three screen shapes that scenes are framed for.</summary>
internal enum AspectClass { Narrower, FourByThree, SixteenByNine, TwentyOneByNine }
