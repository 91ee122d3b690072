uniform sampler2D uDepth;
uniform mat4 uPixelToWorld; // from pixel coordinates and stored depth

vec3 positionAt(ivec2 pixel) {
    vec4 position = uPixelToWorld * vec4(vec2(pixel) + 0.5, texelFetch(uDepth, pixel, 0).r, 1.0);
    return position.xyz / position.w;
}
