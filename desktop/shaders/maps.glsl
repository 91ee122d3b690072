uniform sampler2D uMainMap;
uniform vec2 uMargin;

// Every map is sampled with repeating coordinates, since a software renderer compiles a shader anew for each
// combination of wrap modes. A clamped map brings a margin of half a texel instead, and a repeating one a vast negative
// margin that clamps nothing.
vec2 wrapped(vec2 uv) { return clamp(uv, uMargin, 1.0 - uMargin); }
