uniform sampler2D uDepth;
uniform mat4 uPixelToWorld; // from pixel coordinates and stored depth

vec3 positionAt(ivec2 pixel, float depth) {
    vec4 position = uPixelToWorld * vec4(vec2(pixel) + 0.5, depth, 1.0);
    return position.xyz * (1.0 / position.w);
}

vec3 positionAt(ivec2 pixel) { return positionAt(pixel, texelFetch(uDepth, pixel, 0).r); }
