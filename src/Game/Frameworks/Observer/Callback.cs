namespace Game;

// The listener types of the bus. They are contravariant, so a publisher may pass a subclass of the payload type.
public delegate void Callback();
public delegate void Callback<in T>(T a);
public delegate void Callback<in T, in U>(T a, U b);
public delegate void Callback<in T, in U, in V>(T a, U b, V c);
public delegate void Callback<in T, in U, in V, in N>(T a, U b, V c, N d);
public delegate void Callback<in T, in U, in V, in N, in M>(T a, U b, V c, N d, M e);
