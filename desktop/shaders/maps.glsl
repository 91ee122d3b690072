// Every map is sampled with repeating coordinates, since a software renderer compiles a shader anew for each
// combination of wrap modes. A clamped map brings a margin of half a texel instead, and a repeating one a vast negative
// margin that clamps nothing.
vec4 sampleMap(sampler2D map, vec2 margin, vec2 uv) { return texture(map, clamp(uv, margin, 1.0 - margin)); }
